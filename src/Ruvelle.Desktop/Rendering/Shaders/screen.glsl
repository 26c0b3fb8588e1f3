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

void main() {
    vec4 smeared = texture(smear, uv);
    pixel = vec4(mix(texture(picture, uv).rgb, smeared.rgb, smeared.a), 1.0);
}
#endif
#endif
