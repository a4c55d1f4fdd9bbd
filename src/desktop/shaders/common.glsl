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

vec3 unit(vec3 way) { return way * inversesqrt(max(dot(way, way), 1e-20)); }

// The clear sky along a unit ray. Fog and reflections take their colour from it too, so all three always agree.
vec3 skyColour(vec3 ray)
{
    // From above the roofs, what lies below the horizon is the open sea, which mirrors the sky.
    float sea = clamp(eye.y * 0.04 - 4.0, 0.0, 6.0);
    float low = 1.0 - max(ray.y, min(-sea * ray.y, 0.4));
    low *= low;
    vec3 colour = mix(zenith, horizon, low * mix(low, 1.0, 0.35));
    float halo = saturate(dot(ray, toSun));
    halo *= halo;
    halo *= halo;
    return colour + sunColour * (1.0 - colour) * halo * (0.12 + 0.3 * halo * halo * halo) * (1.0 - 0.6 * stars);
}

// The light on a surface. Grazing runs from 0, seen face on, to 1; sun from 0, in shadow, to 1.
vec3 lightOn(vec3 normal, float grazing, float sun)
{
    const float SunStrength = 0.9;
    float towardsSun = dot(normal, toSun);

    // The sky is brighter on one side, which keeps a corner readable when both its walls are in shade.
    vec3 ambient = mix(lightFromBelow.rgb, lightFromAbove.rgb, saturate(0.62 + 0.5 * normal.y));
    ambient *= 1.08 + 0.05 * towardsSun + 0.06 * normal.x;

    // What looks away from the sun looks at things that are in it, and catches some of their warmth.
    ambient += sunColour * sunColour * (0.1 * saturate(0.4 - towardsSun));
#ifdef SKINNED
    // Figures are lifted from their background by a little light from the viewer and along their outline.
    ambient += lightFromAbove.rgb * (0.2 * (1.0 - grazing) + 0.55 * grazing * grazing * grazing);
#endif

    // Colours are as seen on screen, where light adds up roughly by squares.
    return sqrt(ambient * ambient + sunColour * sunColour * (SunStrength * saturate(towardsSun) * sun));
}
