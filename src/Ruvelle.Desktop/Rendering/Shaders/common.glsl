// Comes before every shader. Light is summed in screen colours, and per vertex wherever that does not show: without a
// graphics card, it is the work per pixel that sets the frame rate.

// Laid out like FrameUniforms.
layout(std140) uniform Frame {
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;          float time;
    vec3 toSun;        float shadowStrength;
    vec3 sunColor;     float shadowTexel;
    vec3 ambientAbove; float shadowTexelMetres;
    vec3 ambientBelow; float groundDetailEnd;
    vec3 fogColor;     float fogStart;
    vec3 zenithColor;  float fogEnd;
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// The fog takes this colour too, so that the far ground melts into whatever sky is behind it.
vec3 skyColor(vec3 direction) {
    float low = 1.0 - saturate(direction.y * 1.35);
    float halo = saturate(dot(direction, toSun));
    halo *= halo;
    halo *= halo;
    return mix(zenithColor, fogColor, low * low * low) + sunColor * (halo * halo * 0.3);
}

float fogAt(float metres) { return saturate((metres - fogStart) / (fogEnd - fogStart)); }

vec3 ambientLight(vec3 normal) { return mix(ambientBelow, ambientAbove, normal.y * 0.5 + 0.5); }

// Rises quickly from the shaded side, as the eye expects of light that is summed in screen colours.
vec3 sunLight(vec3 normal) {
    float facing = saturate(dot(normal, toSun));
    return sunColor * (facing * (1.5 - 0.5 * facing));
}

#ifdef SHADOWED
#ifdef VERTEX
// Looked up a little off the surface, which would otherwise shade itself in stripes.
vec3 shadowPlace(vec3 position, vec3 normal) {
    return (worldToShadow * vec4(position + (normal * 1.6 + toSun) * shadowTexelMetres, 1.0)).xyz;
}
#else
uniform sampler2DShadow shadowMap;

// The share of the sunlight that arrives. Shadows fade away towards the rim of the ball that the map covers.
float sunShare(vec3 place) {
#ifdef SOFT_SHADOWS
    vec3 aside = vec3(0.55, 0.4, 0.0) * shadowTexel;
    float lit = 0.5 * (texture(shadowMap, place + aside) + texture(shadowMap, place - aside));
#else
    float lit = texture(shadowMap, place);
#endif
    vec3 fromMiddle = place - 0.5;
    return 1.0 - (1.0 - lit) * shadowStrength * saturate(2.5 - 10.0 * dot(fromMiddle, fromMiddle));
}
#endif
#endif

#ifdef VERTEX
#define varying out
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec4 vertexFinish;
layout(location = 4) in vec2 vertexUv;
layout(location = 5) in mat3x4 placement;
layout(location = 8) in vec4 tint;
#else
#define varying in
out vec4 pixel;
#endif
