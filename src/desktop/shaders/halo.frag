in vec2 onScreen;

uniform sampler2D colourMap;

out vec4 pixel;

void main()
{
    vec2 at = onScreen * 0.5 + 0.5;
    vec2 texel = vec2(dFdx(at.x), dFdy(at.y));
    vec3 sum = vec3(0.0);
#ifdef BRIGHTPARTS
    for (int corner = 0; corner < 4; corner++)
    {
        vec3 colour = textureLod(colourMap, at + texel * (vec2(corner & 1, corner >> 1) * 0.5 - 0.25), 0.0).rgb;
        sum += 0.25 * colour * smoothstep(0.55, 0.95, max(colour.r, max(colour.g, colour.b)));
    }
#else
    // A bell curve thirteen texels wide; each tap between two texels reads both.
    vec2 along = texel * BLUR;
    sum = 0.19 * textureLod(colourMap, at, 0.0).rgb;
    for (int tap = 0; tap < 3; tap++)
    {
        vec2 aside = along * (1.45 + 2.0 * float(tap));
        sum += vec3(0.24, 0.12, 0.045)[tap]
            * (textureLod(colourMap, at + aside, 0.0).rgb + textureLod(colourMap, at - aside, 0.0).rgb);
    }
#endif
    pixel = vec4(sum, 1.0);
}
