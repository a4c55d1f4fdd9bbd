in vec2 onScreen;

uniform sampler2D colourMap;

out vec4 pixel;

float brightness(vec2 at) { return dot(textureLod(colourMap, at, 0.0).rgb, vec3(0.3, 0.55, 0.15)); }

// Finds which way an edge runs through this pixel, and blurs along it but never across.
void main()
{
    vec2 texel = 1.0 / vec2(textureSize(colourMap, 0));
    vec2 at = onScreen * 0.5 + 0.5;
    float rising = brightness(at + texel * vec2(0.5, 0.5)) - brightness(at - texel * vec2(0.5, 0.5));
    float falling = brightness(at + texel * vec2(0.5, -0.5)) - brightness(at - texel * vec2(0.5, -0.5));
    vec2 along = vec2(falling - rising, rising + falling);

    // The nearer an edge is to level or upright, the longer its steps and the farther the blur must reach.
    vec2 size = abs(along);
    float longer = max(size.x, size.y);
    float reach = min(0.35 * longer / (min(size.x, size.y) + 0.01), 1.1) * smoothstep(0.03, 0.12, longer);
    vec2 aside = along / max(longer, 1e-4) * reach * texel;
    pixel = vec4(0.5 * (textureLod(colourMap, at + aside, 0.0).rgb + textureLod(colourMap, at - aside, 0.0).rgb), 1.0);
}
