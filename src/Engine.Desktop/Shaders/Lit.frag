// A soft, toy-like surface, in the light of Light.glsl.

#include "Light.glsl"

uniform float _Gloss = 0.0;

uniform vec4 eye;

#ifdef SHADOWED
in vec3 shadowPosition;
uniform sampler2DShadow shadowMap;
uniform vec2 shadowSettings; // strength, a texel's size in the world

float sunlight()
{
    // The look-up weighs the four texels around it, which softens a shadow's edge over a texel.
    float open = textureLod(shadowMap, vec3(shadowPosition.xy, min(shadowPosition.z, 1.0)), 0.0);
    return mix(1.0, open, shadowSettings.x);
}
#else
float sunlight()
{
    return 1.0;
}
#endif

#ifdef LITATCORNERS
// The light at the corners, times their colour (Mesh.vert). A glossy surface is never lit at its corners: its gleam is
// a pixel's own.
in vec4 cornerShade;
in vec3 cornerSun;
#endif

#ifdef LIGHTMAPPED
in vec2 lightmapUv;
uniform sampler2D lightmap;
#endif

vec3 gleam(vec3 normal, float lit)
{
    vec3 towardsEye = normalize(eye.xyz - worldPosition * eye.w);
    float mirrored = dot(normal, normalize(towardsEye + towardsSun.xyz));
    // A flat face would catch the highlight all at once and glare, so it gets the broad sheen alone.
    float curved = min(dot(fwidth(worldNormal), vec3(400.0)), 1.0);
    float spot = smoothstep(0.955, 0.992, mirrored) * curved;
    float sheen = smoothstep(0.75, 1.0, mirrored);
    float rim = 1.0 - max(dot(normal, towardsEye), 0.0);
    return _Gloss * (sunColour.rgb * lit * (0.8 * spot + 0.08 * sheen) + 0.22 * rim * rim * rim * curved);
}

vec4 shade()
{
#ifdef LITATCORNERS
    vec4 surface = texel() * vec4(cornerShade.rgb + cornerSun * sunlight(), cornerShade.a);
#else
    vec4 surface = texel() * colour * _Color;
    vec3 normal = gl_FrontFacing ? worldNormal : -worldNormal;
    Light light = lightOn(normal);
    float open = sunlight();
    surface.rgb *= light.shade + light.sun * open;
#endif
#ifdef LIGHTMAPPED
    // Baked light shades the surface; the gleam, a reflection of the sun, goes on top.
    surface.rgb *= texture(lightmap, lightmapUv).rgb;
#endif
#ifdef GLOSSY
    surface.rgb = mix(surface.rgb, vec3(1.0), min(gleam(normalize(normal), light.facing * open), 1.0));
#endif
    return surface;
}
