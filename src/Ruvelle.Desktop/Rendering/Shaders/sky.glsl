// The dome, and the meshes that stand on it: they keep their place round the eye, behind everything else.

varying vec3 color;

#ifdef VERTEX
uniform mat4 turn;
uniform vec4 paint;

void main() {
    vec3 direction = normalize(mat3(turn) * vertexPosition);
    vec3 normal = mat3(turn) * vertexNormal;
    vec4 own = vertexColor * paint;
    vec3 lit = own.rgb * mix(ambientLight(normal) + sunLight(normal), vec3(1.0), vertexFinish.y);
    color = mix(skyColor(direction), lit, own.a * smoothstep(-0.005, 0.1, direction.y));
    gl_Position = (worldToClip * vec4(direction, 0.0)).xyww;
    gl_Position.z *= 0.9999995;
}
#else
void main() { pixel = vec4(color, 1.0); }
#endif
