// Laid out like ViewUniforms.cs.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 clipToRay;
    mat4 worldToSun;
    vec4 cascades[2]; // xy: centre across the sun's rays; z: 1 / half its width; w: a texel's width
    vec2 shadowFocus; // where the wide map would be centred if it were drawn now
    vec2 sunDepth; // x: the middle of the maps' depth; y: their depth per unit
    vec3 eye;
    float seconds;
    vec3 toSun;
    float fogPerUnit;
    vec3 sunColour;
    float stars;
    vec3 zenith;
    float dissolveFrom;
    vec3 horizon;
    float lamplight;
    vec3 cloudColour;
    vec4 lightFromAbove;
    vec4 lightFromBelow;
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// The clear sky along a unit ray. Fog and reflections take their colour from it too, so all three always agree.
vec3 skyColour(vec3 ray)
{
    float low = 1.0 - saturate(ray.y);
    low *= low;
    vec3 colour = mix(zenith, horizon, low * mix(low, 1.0, 0.35));
    float halo = saturate(dot(ray, toSun));
    halo *= halo;
    halo *= halo;
    return colour + sunColour * (1.0 - colour) * halo * (0.12 + 0.3 * halo * halo * halo) * (1.0 - 0.6 * stars);
}
