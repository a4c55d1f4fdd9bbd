in vec2 onScreen;

uniform sampler2D noiseMap;

out vec4 pixel;

vec3 scatter(vec3 cell)
{
    cell = fract(cell * vec3(0.1271, 0.1117, 0.0947));
    cell += dot(cell, cell.yzx + 27.17);
    return fract((cell.xxy + cell.yzz) * cell.zyx);
}

// Each cell of a lattice round the viewer holds a star, which shows if it happens to lie on the dome.
float starlight(vec3 ray)
{
    vec3 at = ray * 70.0;
    vec3 luck = scatter(floor(at));
    float spot = saturate(1.0 - length(fract(at) - 0.25 - 0.5 * luck) * 6.0);
    float twinkle = abs(fract(luck.x * 17.0 + seconds * 0.3) - 0.5);
    float size = fract(luck.y * 31.0);
    return spot * size * size * size * (1.8 + twinkle) * saturate(ray.y * 5.0 - 0.3);
}

// The sun by day, and in its place the moon by night.
vec3 withDisc(vec3 colour, vec3 ray)
{
    vec3 off = ray - toSun;
    float away = length(off);
    float disc = saturate((0.036 - away) * mix(180.0, 600.0, stars));
    float corona = saturate(1.0 - away * 5.0);
    corona *= corona;
    vec3 light = mix(sunColour * 0.5 + 0.6, vec3(0.93, 0.95, 1.0), stars);
    float shade = saturate((0.036 - length(off - vec3(0.012, 0.012, -0.012))) * 220.0) * stars;
    colour = mix(colour, light, corona * corona * (0.85 - 0.6 * stars));
    return mix(colour, light, disc * (1.0 - 0.9 * shade));
}

// A flat layer overhead. Where the cloud thins out towards the sun its edge is lit; elsewhere it shades itself.
vec3 withClouds(vec3 colour, vec3 ray)
{
    vec2 at = ray.xz / (max(ray.y, 0.0) + 0.22) * 0.16 + seconds * vec2(0.0011, 0.0004);
    float density = textureLod(noiseMap, at, 0.0).r;
    float cover = smoothstep(0.53, 0.68, density) * smoothstep(0.01, 0.2, ray.y);
    float beyond = textureLod(noiseMap, at + (toSun.xz - ray.xz) * 0.008, 0.0).r;
    float lit = saturate(0.85 + (density - beyond) * 5.0 - (density - 0.6) * 1.7);
    vec3 shaded = mix(cloudColour, mix(zenith, horizon, 0.5), 0.55) * 0.94;
    return mix(colour, mix(shaded, cloudColour, lit), cover * 0.94);
}

void main()
{
    vec3 ray = normalize(mat3(clipToRay) * vec3(onScreen, 1.0));
    vec3 colour = skyColour(ray);
#ifdef STARRY
    colour += starlight(ray) * stars;
#endif
    colour = withClouds(withDisc(colour, ray), ray);

    // A trace of grain hides the bands of so gentle a gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    pixel = vec4(colour + grain / 255.0, 1.0);
}
