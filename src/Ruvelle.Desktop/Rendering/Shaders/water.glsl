// Lit per pixel, because a whole lake may be two triangles.

varying vec3 position;
varying vec4 paint;
varying float shore;

#ifdef VERTEX
void main() {
    position = vec4(vertexPosition, 1.0) * placement;
    paint = vertexColor * tint;
    shore = vertexFinish.y;
    gl_Position = worldToClip * vec4(position, 1.0);
}
#else
uniform sampler2D groundDetail;
uniform vec2 textureOffset;

void main() {
    vec2 at = position.xz * vec2(0.03, 0.045) + textureOffset;
    float swell = texture(groundDetail, at + time * vec2(0.011, 0.007)).r
        - texture(groundDetail, at.yx * 0.8 - time * vec2(0.009, 0.012)).r;
    float metres = distance(position, eye);
    vec3 ray = (position - eye) / metres;
    float grazing = saturate(1.0 + ray.y + swell * 0.25);
    grazing *= grazing;
    grazing *= grazing;

    vec3 light = ambientAbove + sunLight(vec3(0.0, 1.0, 0.0));
    vec3 color = mix(paint.rgb * light * (1.0 + swell * 0.2), mix(zenithColor, fogColor, grazing), grazing * 0.45);
    float crests = saturate(1.0 - abs(swell - 0.16) * 35.0) * saturate(1.0 - metres / 140.0);
    float sunward = saturate(dot(vec3(ray.x, -ray.y, ray.z), toSun));
    float foam = saturate((shore + swell * 0.6 - 0.55) * 12.0) * saturate(shore * 4.0);
    float white = max(crests * (0.3 + 0.6 * sunward * sunward), foam * 0.9);
    float alpha = mix(paint.a, 1.0, max(white, grazing * 0.5));
    pixel = vec4(mix(mix(color, light, white), skyColor(ray), fogAt(metres)) * alpha, alpha);
}
#endif
