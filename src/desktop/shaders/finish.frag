in vec2 onScreen;

uniform sampler2D colourMap;
uniform sampler2D glowMap;

out vec4 pixel;

vec3 pictureAt(vec2 at) { return textureLod(colourMap, at, 0.0).rgb; }

float brightness(vec2 at) { return dot(pictureAt(at), vec3(0.3, 0.55, 0.15)); }

// Finds which way an edge runs through this pixel, and blurs along it but never across.
vec3 smoothed(vec2 at)
{
    vec2 texel = 1.0 / vec2(textureSize(colourMap, 0));
    float rising = brightness(at + texel * vec2(0.5, 0.5)) - brightness(at - texel * vec2(0.5, 0.5));
    float falling = brightness(at + texel * vec2(0.5, -0.5)) - brightness(at - texel * vec2(0.5, -0.5));
    vec2 along = vec2(falling - rising, rising + falling);

    // The nearer an edge is to level or upright, the longer its steps and the farther the blur must reach.
    vec2 size = abs(along);
    float longer = max(size.x, size.y);
    float reach = min(0.35 * longer / (min(size.x, size.y) + 0.01), 1.1) * smoothstep(0.03, 0.12, longer);
    vec2 aside = along / max(longer, 1e-4) * reach * texel;
    return 0.5 * (pictureAt(at + aside) + pictureAt(at - aside));
}

void main()
{
    vec2 at = onScreen * 0.5 + 0.5;
#ifdef SMOOTHED
    vec3 colour = smoothed(at);
#else
    vec3 colour = pictureAt(at);
#endif
#ifdef HALOED
    colour += (1.0 - colour) * textureLod(glowMap, at, 0.0).rgb * (0.8 * lamplight);
#endif
    pixel = vec4(colour, 1.0);
}
