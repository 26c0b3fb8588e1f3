// Depth alone, as the sun sees it.

#ifdef VERTEX
void main() {
    vec3 position = vec4(vertexPosition, 1.0) * placement;
    gl_Position = vec4((worldToShadow * vec4(position, 1.0)).xyz * 2.0 - 1.0, 1.0);
}
#else
void main() { }
#endif
