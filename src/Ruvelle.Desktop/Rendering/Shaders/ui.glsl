// A rectangle of the user interface: part of a picture, tinted, and cut to the clips that it lies in. FLAT has no
// picture, and EXACT one whose texels lie on the screen's pixels.

varying vec2 texel;
#ifdef CLIPPED
varying vec2 onScreen;
#endif

#ifdef VERTEX
uniform mat4 toScreen;
uniform vec2 screenSize;
uniform vec4 target; // Left, top, right, bottom.
uniform vec4 source;

void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    vec2 position = (toScreen * vec4(mix(target.xy, target.zw, corner), 0.0, 1.0)).xy;
    texel = mix(source.xy, source.zw, corner);
#ifdef CLIPPED
    onScreen = position;
#endif
    gl_Position = vec4((position / screenSize * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec2 texelSize;
uniform vec4 limits; // The middles of the outermost texels that may be read.
uniform vec4 tile;   // The size at which the picture repeats and its inverse, or zeros.
uniform vec4 paint;

#ifdef CLIPPED
uniform int clipCount;
uniform vec4 clips[3 * 6]; // Laid out like Clip.

float coverage(vec4 toX, vec4 toY, vec4 shape) {
    vec2 at = vec2(dot(toX.xyz, vec3(onScreen, 1.0)), dot(toY.xyz, vec3(onScreen, 1.0)));
    vec2 beyond = abs(at) - shape.xy + shape.z;
    float box = saturate(0.5 + shape.z - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0));
    float slice = saturate(saturate(0.5 + dot(shape.xy, at)) + saturate(0.5 + dot(shape.zw, at)) - toY.w);
    return mix(box, slice, toX.w);
}
#endif

void main() {
#if defined(FLAT)
    pixel = paint;
#elif defined(EXACT)
    pixel = texelFetch(picture, ivec2(texel), 0) * paint;
#else
    vec2 at = clamp(texel - tile.xy * floor(texel * tile.zw), limits.xy, limits.zw);
    pixel = textureLod(picture, at * texelSize, 0.0) * paint;
#endif
#ifdef CLIPPED
    pixel *= coverage(clips[0], clips[1], clips[2]);
#endif
#ifdef NESTED
    for (int i = 1; i < clipCount; i++)
        pixel *= coverage(clips[3 * i], clips[3 * i + 1], clips[3 * i + 2]);
#endif
}
#endif
