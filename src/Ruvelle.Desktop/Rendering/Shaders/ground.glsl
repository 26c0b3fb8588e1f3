// Near the camera (CLOSE) the layers are mixed per pixel, with crisp, ragged borders. Further off, one picture of the
// whole terrain holds the same mix: GroundPaint makes it and has to agree with this.

varying vec3 light;
varying vec3 haze;
varying vec2 uv;
#ifdef CLOSE
varying vec4 weights;
varying float patchiness;
varying float nearness;
#endif
#ifdef SHADOWED
varying vec3 sunlit;
varying vec3 shadowAt;
#endif

#ifdef VERTEX
uniform vec3 origin;
uniform vec2 toPicture;

const float detailMetres = 10.0;

void main() {
    vec3 position = origin + vertexPosition;
    float metres = distance(position, eye);
    float fog = fogAt(metres);
    vec3 share = vec3(1.0 - fog);
    haze = skyColor((position - eye) / metres) * fog;
#ifdef CLOSE
    share *= vertexColor.rgb * 2.0;
    uv = vertexPosition.xz / detailMetres;
    weights = vertexFinish;
    patchiness = vertexColor.a;
    nearness = saturate(2.0 - 2.0 * metres / groundDetailEnd);
#else
    uv = vertexPosition.xz * toPicture;
#endif
    light = ambientLight(vertexNormal) * share;
#ifdef SHADOWED
    sunlit = sunLight(vertexNormal) * share;
    shadowAt = shadowPlace(position, vertexNormal);
#else
    light += sunLight(vertexNormal) * share;
#endif
    gl_Position = worldToClip * vec4(position, 1.0);
}
#else
uniform sampler2D picture;
uniform sampler2D groundDetail;
uniform mat4 layerColors;  // A column for each layer; alpha is its gloss.
uniform mat4 layerMottles;

void main() {
#ifdef CLOSE
    vec2 detail = (texture(groundDetail, uv).rg - 0.5) * nearness;
    vec4 mixture = weights * (1.0 + detail.x * vec4(0.9, -0.9, 0.4, -0.4));
    mixture = max(mixture - max(max(mixture.x, mixture.y), max(mixture.z, mixture.w)) * 0.9, 0.0);
    mixture /= dot(mixture, vec4(1.0)) + 1e-5;

    float mottled = saturate((patchiness + detail.x * 0.45 - 0.5) * 14.0 + 0.5) * 0.55 + patchiness * 0.45;
    vec4 paint = mix(layerColors * mixture, layerMottles * mixture, mottled);
    float flecks = saturate(detail.y * 9.0 - 1.2) * 0.11 - saturate(-detail.y * 9.0 - 1.2) * 0.09;
    vec3 color = paint.rgb * (1.0 + flecks * (1.0 - paint.a) + detail.x * 0.12);
    color += paint.a * saturate(1.0 - abs(detail.x - 0.15) * 30.0) * 0.2;
#else
    vec3 color = texture(picture, uv).rgb;
#endif
#ifdef SHADOWED
    pixel = vec4(color * (light + sunlit * sunShare(shadowAt)) + haze, 1.0);
#else
    pixel = vec4(color * light + haze, 1.0);
#endif
}
#endif
