layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec3 skin; // two bones, and the second one's share of 255

uniform vec4 tint;
uniform vec4 uvScaleAndOffset;

#ifdef SKINNED
uniform vec4 bones[3 * 64]; // three rows a bone

vec4 blendedRow(int row)
{
    return mix(bones[int(skin.x) * 3 + row], bones[int(skin.y) * 3 + row], skin.z / 255.0);
}
#else
uniform mat4 meshToWorld;
#endif

#ifndef DEPTHONLY
out vec3 fromEye;
out vec4 paint;
#endif
#ifdef CORNERLIT
out vec3 skyBehind;
#elif !defined(DEPTHONLY)
out vec3 facing;
#endif
out vec2 mapAt;

void main()
{
#ifdef SKINNED
    mat3x4 rows = mat3x4(blendedRow(0), blendedRow(1), blendedRow(2));
    vec3 world = vec4(position, 1.0) * rows;
    vec3 worldNormal = vec4(normal, 0.0) * rows;
#else
    vec3 world = (meshToWorld * vec4(position, 1.0)).xyz;
    mat3 axes = mat3(meshToWorld);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 worldNormal = axes * (normal / max(squaredScale, 1e-10));
#endif
#ifndef DEPTHONLY
    fromEye = world - eye;
    paint = colour * tint;
#endif
#ifdef CORNERLIT
    vec3 ray = unit(fromEye), facing = unit(worldNormal);
    paint.rgb *= lightOn(facing, 1.0 - saturate(-dot(facing, ray)), 1.0);
    skyBehind = skyColour(ray);
#elif !defined(DEPTHONLY)
    facing = worldNormal;
#endif
    mapAt = uv * uvScaleAndOffset.xy + uvScaleAndOffset.zw;
    gl_Position = worldToClip * vec4(world, 1.0);
}
