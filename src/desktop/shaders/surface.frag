in vec3 fromEye;
#ifdef CORNERLIT
in vec3 skyBehind;
#else
in vec3 facing;
#endif
in vec4 paint;
in vec2 mapAt;

uniform sampler2D colourMap;
uniform sampler2D glowMap;
uniform sampler2D noiseMap;
uniform sampler2DArrayShadow shadowMap;
uniform vec4 finish; // gloss, glow, ripple, and how much fog acts

out vec4 pixel;

const float FogOfHeight = 0.4; // as in View.cs
const float LandmarkHaze = 0.55;

#ifdef SHADOWED
// 1 in full sun and 0 in shadow, from the sharper of the two maps that covers this point.
float sunlight(vec3 normal)
{
    vec3 at = mat3(worldToSun) * (eye + fromEye);
    vec2 inNear = abs(at.xy - cascades[0].xy) * cascades[0].z;
    float layer = step(0.97, max(inNear.x, inNear.y));
    vec4 cascade = mix(cascades[0], cascades[1], layer);

    // Lifted off the surface by more than the filter's reach, or the surface would shade itself in stripes.
    at += (mat3(worldToSun) * normal * 1.8 - vec3(0.0, 0.0, 0.5)) * cascade.w;
    vec2 across = (at.xy - cascade.xy) * cascade.z;
    vec4 lookup = vec4(across * 0.5 + 0.5, layer, (at.z - sunDepth.x) * sunDepth.y + 0.5);
#ifdef SMOOTHSHADOWS
    vec4 aside = vec4(vec2(0.38, 0.16) * cascade.w * cascade.z, 0.0, 0.0);
    vec4 other = vec4(-aside.y, aside.x, 0.0, 0.0);
    float lit = 0.25 * (texture(shadowMap, lookup + aside) + texture(shadowMap, lookup - aside)
        + texture(shadowMap, lookup + other) + texture(shadowMap, lookup - other));
    lit = mix(smoothstep(0.1, 0.9, lit), lit, layer); // close up, the texels are fine enough for a crisper edge
#else
    float lit = texture(shadowMap, lookup);
#endif
    vec2 inFar = abs(at.xy - shadowFocus) * cascades[1].z;
    return max(lit, saturate((max(inFar.x, inFar.y) - 0.74) / 0.14));
}
#else
float sunlight(vec3 normal) { return 1.0; }
#endif

#ifdef STIPPLED
uniform vec4 solidity;

// An ordered pattern of sixteen levels, 0 to 1, over the screen's pixels.
float stipple()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    int across = at.x ^ at.y;
    return (float((across & 1) << 3 | (at.y & 1) << 2 | (across & 2) | (at.y & 2) >> 1) + 0.5) / 16.0;
}
#endif

#ifdef RIPPLED
vec3 rippled(vec3 normal)
{
    vec2 at = (eye + fromEye).xz;
    vec2 swell = texture(noiseMap, at * 0.019 + seconds * vec2(0.011, 0.006)).ba;
    vec2 chop = texture(noiseMap, at.yx * 0.053 - seconds * vec2(0.017, 0.029)).ab;
    vec2 slope = (swell + chop - 1.0) * finish.z;
    return normalize(normal + vec3(slope.x, 0.0, slope.y));
}
#endif

void main()
{
#ifdef STIPPLED
    if (stipple() > solidity.x)
        discard;
#endif
#ifndef CORNERLIT
    vec3 ray = normalize(fromEye);
    vec3 skyBehind = skyColour(ray);
#endif
    vec4 surface = paint;
#ifdef TEXTURED
    surface *= texture(colourMap, mapAt);
#endif
#ifdef CUTOUT
    if (surface.a < 0.5)
        discard;
#endif
    vec3 colour = surface.rgb;

#if defined(LIT) && !defined(CORNERLIT)
    vec3 normal = unit(facing) * (gl_FrontFacing ? 1.0 : -1.0);
    float sun = sunlight(normal);
#ifdef RIPPLED
    normal = rippled(normal);
#endif
    float grazing = 1.0 - saturate(-dot(normal, ray));

    colour *= lightOn(normal, grazing, sun);

#ifdef GLOSSY
    float gloss = finish.x;
#ifndef SEETHROUGH
    gloss *= surface.a;
#endif
    vec3 mirrored = reflect(ray, normal);
    vec3 reflection = mix(skyColour(mirrored), horizon * 0.55, saturate(-4.0 * mirrored.y));
    float glint = saturate(dot(mirrored, toSun));
    glint = glint / (glint + (1.0 - glint) * 140.0); // a tight highlight without the cost of a power
    colour = mix(colour, reflection, gloss * (0.16 + 0.7 * grazing * grazing * grazing));
    colour += sunColour * (gloss * glint * glint * sun * step(0.0, dot(normal, toSun)));
#endif
#endif

    float depth = length(fromEye * vec3(1.0, FogOfHeight, 1.0)) * fogPerUnit * finish.w;
    float haze = saturate((depth - 0.1) / 0.9);
    haze *= 0.2 + haze * (0.75 - 0.15 * haze);
#ifdef LANDMARK
    // It stays a shape against the sky at any distance, but its foot fades like the ground that it stands on.
    haze = min(haze, LandmarkHaze);
    float presence = mix(1.0, smoothstep(-8.0, 36.0, eye.y + fromEye.y), smoothstep(dissolveFrom, 1.1, depth));
#else
    float presence = 1.0 - smoothstep(dissolveFrom, 1.0, depth);
#endif

#ifdef SEETHROUGH
    float cover = surface.a * presence * (1.0 - haze * haze);
#else
    float cover = presence;
#endif
#ifndef ADDITIVE
    colour = mix(colour, skyBehind, haze);
#endif
#ifdef GLOWING
    vec4 glow = texture(glowMap, mapAt);
    colour += glow.rgb * (glow.a * finish.y * (1.0 - 0.75 * haze));
#endif

    // Premultiplied. Where a solid surface dissolves into the distance, the sky is blended in under it afterwards.
    pixel = vec4(min(colour, 1.0) * cover, cover);
}
