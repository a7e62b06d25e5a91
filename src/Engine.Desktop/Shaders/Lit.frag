// A soft, toy-like surface, in the light of Light.glsl.

#include "Light.glsl"

uniform float _Gloss = 0.0;

uniform vec4 eye;

#ifdef SHADOWED
in vec3 shadowPosition;
uniform sampler2DShadow shadowMap;
uniform vec4 shadowSettings; // strength, a texel's size in the world, a texel's size in the map, most samples

float sunlight()
{
    vec2 centre = shadowPosition.xy;
    vec3 at = vec3(centre, min(shadowPosition.z, 1.0));
    vec2 apart = vec2(0.5) * shadowSettings.z;
    float open = 0.0;
    float taken = 0.0;
    // Each look-up weighs the four texels around it. Away from a shadow's edge the one at the centre is all or nothing
    // and is the answer; at an edge four more, half a texel off it on the diagonals, soften it. A software rasteriser
    // runs both sides of a branch and every pass of a loop that any pixel takes, but it leaves a loop once no pixel
    // goes on, so long as it cannot see the limit and unroll it.
    do
    {
        open += textureLod(shadowMap, at, 0.0);
        taken += 1.0;
        at.xy = centre + apart;
        apart = vec2(-apart.y, apart.x);
    } while (taken < shadowSettings.w && open > 0.0 && open < taken);
    return mix(1.0, open / taken, shadowSettings.x);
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
