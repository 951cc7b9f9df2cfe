// Vertex-coloured meshes, lit per vertex. The output is premultiplied.
// Features: LIT, SHADOWED, WIDESHADOW, JOINTED, SWAY, WATER, TEXTURED, DEPTHONLY.
// Given: SWAY_FROM and SWAY_GIVE, which the renderer also reads to know how far a swaying mesh may reach.

uniform float time;

#ifndef DEPTHONLY
between vec4 vColor;
#endif
#ifdef SHADOWED
between vec3 vSunlight;
between vec3 vInShadowMap;
#endif
#ifdef WATER
between vec2 vGround;
#endif
#ifdef TEXTURED
between vec2 vUv;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in int joint;
layout(location = 4) in vec2 uv;

#ifdef JOINTED
uniform mat4 placement[32];
#else
uniform mat4 placement;
#endif
uniform mat4 toClip;
uniform mat4 toShadowMap;
uniform float shadowTexel; // in world units
uniform vec3 toSun;
uniform vec4 tint;
uniform vec4 uvPlacement;
uniform float delay;

const vec3 AMBIENT_BELOW = vec3(0.66, 0.60, 0.72);
const vec3 AMBIENT_ABOVE = vec3(0.76, 0.75, 0.86);
const vec3 SUN = vec3(0.30, 0.29, 0.17);

void main() {
#ifdef JOINTED
    mat4 toWorld = placement[joint];
#else
    mat4 toWorld = placement;
#endif
    vec4 world = toWorld * vec4(position, 1.0);
    // The shadow map holds swaying things at rest, so they look their shadow up where they rest.
    vec3 atRest = world.xyz;
#ifdef SWAY
    float gust = time * 1.4 + delay * 3.1416;
    float give = max(position.y - SWAY_FROM, 0.0) * SWAY_GIVE;
    world.xz += give * vec2(sin(gust), 0.6 * sin(gust * 0.7 + 1.0));
#endif
    gl_Position = toClip * world;

#ifndef DEPTHONLY
    vColor = color * tint;
    vColor.rgb *= vColor.a;
#endif
#ifdef LIT
    bool glows = normal == vec3(0.0);
    vec3 facing = mat3(toWorld) * normal;
    facing *= inversesqrt(dot(facing, facing) + 1e-12);
    vec3 sunlight = vColor.rgb * SUN * max(dot(facing, toSun), 0.0);
    vColor.rgb *= glows ? vec3(1.0) : mix(AMBIENT_BELOW, AMBIENT_ABOVE, facing.y * 0.5 + 0.5);
#ifdef SHADOWED
    vSunlight = sunlight;
    // Looked up a little off the surface, so that a surface does not shade itself.
    vInShadowMap = (toShadowMap * vec4(atRest + (facing + toSun * 0.5) * shadowTexel * 1.5, 1.0)).xyz;
#else
    vColor.rgb += sunlight;
#endif
#endif
#ifdef WATER
    vGround = world.xz;
#endif
#ifdef TEXTURED
    vUv = uv * uvPlacement.xy + uvPlacement.zw;
#endif
}

#elif defined(DEPTHONLY)
void main() {}

#else
uniform sampler2D image;
uniform sampler2DShadow shadowMap;
out vec4 result;

#ifdef SHADOWED
float sunReaching() {
#ifdef WIDESHADOW
    vec2 spread = vec2(0.9, 0.35) / vec2(textureSize(shadowMap, 0));
    return 0.25 * (texture(shadowMap, vInShadowMap + vec3(spread.x, spread.y, 0.0))
        + texture(shadowMap, vInShadowMap + vec3(-spread.y, spread.x, 0.0))
        + texture(shadowMap, vInShadowMap + vec3(-spread.x, -spread.y, 0.0))
        + texture(shadowMap, vInShadowMap + vec3(spread.y, -spread.x, 0.0)));
#else
    return texture(shadowMap, vInShadowMap);
#endif
}
#endif

void main() {
    result = vColor;
#ifdef SHADOWED
    result.rgb += vSunlight * sunReaching();
#endif
#ifdef WATER
    // Two bent waves cross; light gathers in thin lines where they cancel.
    vec2 bent = vGround * 2.4 + 0.9 * sin(vGround.yx * 1.7 + time * vec2(0.8, 0.6));
    float swell = sin(bent.x + time * 0.5) + sin(bent.y - time * 0.4);
    float glint = 0.26 * smoothstep(0.3, 0.0, abs(swell - 0.7)) + 0.035 * swell;
    result.rgb = mix(result.rgb, vec3(result.a), glint);
#endif
#ifdef TEXTURED
    result *= texture(image, vUv);
#endif
}
#endif
