// Passes over the whole picture.

varying vec2 uv;

#ifdef VERTEX
void main() {
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;

#ifdef SMEAR
uniform vec4 blur; // The centre, the sharp radius, and the distance over which the smear sets in.
uniform float reach;
uniform int samples;

// Alpha is how much of the smear is to be shown.
void main() {
    vec2 outwards = uv - blur.xy;
    float amount = saturate((length(outwards) - blur.z) / blur.w) * reach;
    vec2 stride = outwards * (amount / float(samples));
    vec3 sum = vec3(0.0);
    for (int i = 0; i < samples; i++)
        sum += texture(picture, uv - stride * (float(i) - 0.5 * float(samples - 1))).rgb;
    pixel = vec4(sum / float(samples), saturate(amount * 70.0));
}
#else
uniform sampler2D smear;
uniform vec2 texel;

// Of the pixel so many steps away, read whole: far cheaper without a graphics card than a blend of four.
float brightness(ivec2 at) {
    vec3 color = texelFetch(picture, clamp(at, ivec2(0), textureSize(picture, 0) - 1), 0).rgb;
    return dot(color, vec3(0.35, 0.45, 0.2));
}

// Finds which way the picture's brightness slopes, from the four pixels at the corners, and blends two points across that
// slope: along the edge, if there is one.
vec3 alongEdge() {
    ivec2 at = ivec2(uv / texel);
    float rising = 0.5 * (brightness(at + ivec2(1, 1)) - brightness(at - ivec2(1, 1)));
    float falling = 0.5 * (brightness(at + ivec2(1, -1)) - brightness(at + ivec2(-1, 1)));
    vec2 edge = vec2(falling - rising, falling + rising);
    vec2 aside = clamp(edge * 0.35 / (min(abs(edge.x), abs(edge.y)) + 0.025), -1.4, 1.4) * texel;
    return 0.5 * (texture(picture, uv + aside).rgb + texture(picture, uv - aside).rgb);
}

void main() {
#ifdef FILTERED
    pixel = vec4(alongEdge(), 1.0);
#else
    pixel = vec4(texture(picture, uv).rgb, 1.0);
#endif
#ifdef BLURRED
    vec4 smeared = texture(smear, uv);
    pixel.rgb = mix(pixel.rgb, smeared.rgb, smeared.a);
#endif
}
#endif
#endif
