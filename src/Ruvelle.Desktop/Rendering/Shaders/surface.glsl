// Every mesh, particle and ribbon. The result has its alpha multiplied in.

varying vec4 shaded;
#ifdef SHADOWED
varying vec3 sunlit;
varying vec3 shadowAt;
#endif
#if defined(TEXTURED) || defined(DISC)
varying vec2 uv;
#endif
#ifdef TEXTURED
varying vec3 haze;
#endif
#ifdef CUT_OUT
varying vec2 fromHole;
uniform vec3 hole; // x and y in the mesh, and the radius in metres.
#endif

#ifdef VERTEX
uniform vec3 manner; // Each 0 or 1: lit, additive, highlight.
uniform vec2 textureOffset;

void main() {
    vec3 position = vec4(vertexPosition, 1.0) * placement;
    vec3 scaleSquared = placement[0].xyz * placement[0].xyz + placement[1].xyz * placement[1].xyz
        + placement[2].xyz * placement[2].xyz;
    vec3 normal = normalize(vec4(vertexNormal / scaleSquared, 0.0) * placement);
    float metres = distance(position, eye);
    vec3 ray = (position - eye) / metres;
    float gloss = vertexFinish.x;
    float lit = manner.x * (1.0 - vertexFinish.y);
    float grazing = 1.0 - abs(dot(normal, ray));
    float rim = grazing * grazing * grazing;

    vec4 paint = mix(vertexColor, vec4(1.0, 1.0, 1.0, 0.55 + 0.45 * grazing), manner.z) * tint;
    vec3 mirrored = reflect(ray, normal);
    vec3 surroundings = mix(ambientBelow * 0.7, mix(vec3(1.15), zenithColor + 0.25, saturate(mirrored.y)),
        smoothstep(-0.25, 0.1, mirrored.y));
    vec3 inShade = paint.rgb * mix(ambientLight(normal), surroundings, gloss * gloss * 0.55)
        + surroundings * (rim * (0.08 + 0.3 * gloss) + 0.04 * gloss);
    float glint = pow(saturate(dot(normal, normalize(toSun - ray))), 10.0 + 22.0 * gloss);
    vec3 inSun = sunLight(normal) * (paint.rgb * (1.0 - 0.3 * gloss * gloss) + glint * gloss * 0.9);

    float fog = fogAt(metres);
    float clear = (1.0 - fog) * paint.a;
    vec3 fogged = skyColor(ray) * (fog * paint.a * (1.0 - manner.y));
    shaded = vec4(mix(paint.rgb, inShade, lit) * clear, paint.a * (1.0 - manner.y));
#ifdef SHADOWED
    sunlit = inSun * (lit * clear);
    shadowAt = shadowPlace(position, normal);
#else
    shaded.rgb += inSun * (lit * clear);
#endif
#ifdef TEXTURED
    haze = fogged;
#else
    shaded.rgb += fogged;
#endif
#if defined(TEXTURED) || defined(DISC)
    uv = vertexUv + textureOffset;
#endif
#ifdef CUT_OUT
    fromHole = (vertexPosition.xy - hole.xy) * sqrt(scaleSquared.xy);
#endif
    gl_Position = worldToClip * vec4(position, 1.0);
}
#else
uniform sampler2D picture;
uniform float leastAlpha;

void main() {
    pixel = shaded;
#ifdef SHADOWED
    pixel.rgb += sunlit * sunShare(shadowAt);
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    pixel = pixel * texel + vec4(haze * texel.a, 0.0);
#endif
#ifdef DISC
    vec2 fromMiddle = uv * 2.0 - 1.0;
    pixel *= saturate(2.2 - 2.2 * dot(fromMiddle, fromMiddle));
#endif
#ifdef CUT_OUT
    float beyondHole = length(fromHole) - hole.z;
    if (beyondHole < 0.0 || texel.a < leastAlpha)
        discard;
    pixel.rgb += saturate(1.0 - beyondHole * 1.5) * saturate(hole.z);
    pixel.a = max(pixel.a, leastAlpha * 2.0);
#endif
}
#endif
