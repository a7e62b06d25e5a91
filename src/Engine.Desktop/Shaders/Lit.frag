// A soft, toy-like surface. Where it faces a white sun it shows exactly its own colour; from there it blends to a
// cool shade that never reaches black.

uniform vec4 _HColor = vec4(1.0);
uniform vec4 _SColor = vec4(0.38, 0.41, 0.6, 1.0);
uniform vec4 _TopColor = vec4(1.0);
uniform float _Gloss = 0.0;

uniform vec4 eye;
uniform vec4 towardsSun;
uniform vec4 sunColour;

// The share of the light that comes from the sky, which neither tint nor shadow takes away.
const float skyShare = 0.42;
// The sky is blue, so even a black shade tint leaves a shaded white wall cool rather than a dead grey.
const vec3 darkestShade = vec3(0.16, 0.19, 0.45);

#ifdef SHADOWED
in vec3 shadowPosition;
uniform sampler2DShadow shadowMap;
uniform vec4 shadowSettings; // strength, a texel's size in the world, a texel's size in the map, most samples

float sunlight()
{
    vec3 centre = vec3(shadowPosition.xy, min(shadowPosition.z, 1.0));
    vec3 apart = vec3(0.5, 0.5, 0.0) * shadowSettings.z;
    float open = 0.0;
    float taken = 0.0;
    // Away from a shadow's edge the first pair agrees. A software rasteriser runs both sides of a branch, but it
    // does leave a loop early, so long as it cannot see the limit and unroll it.
    do
    {
        open += textureLod(shadowMap, centre + apart, 0.0) + textureLod(shadowMap, centre - apart, 0.0);
        taken += 2.0;
        apart.y = -apart.y;
    } while (taken < shadowSettings.w && open > 0.0 && open < taken);
    return mix(1.0, open / taken, shadowSettings.x);
}
#else
float sunlight()
{
    return 1.0;
}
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
    vec4 surface = texel() * colour * _Color;
    vec3 normal = gl_FrontFacing ? worldNormal : -worldNormal;
    surface.rgb *= normal.y > 0.9 ? _TopColor.rgb : vec3(1.0);
    float lit = smoothstep(0.0, 0.8, dot(normal, towardsSun.xyz)) * sunlight();
    vec3 tint = mix(max(_SColor.rgb, darkestShade), _HColor.rgb * sunColour.rgb, lit);
    // In the shade, faces that look up stay a little brighter, so that shapes keep their form there.
    float sky = skyShare + 0.07 * (normal.y - 0.5) * (1.0 - lit);
    surface.rgb *= sky + (1.0 - skyShare) * tint;
#ifdef LIGHTMAPPED
    // Baked light shades the surface; the gleam, a reflection of the sun, goes on top.
    surface.rgb *= texture(lightmap, lightmapUv).rgb;
#endif
#ifdef GLOSSY
    surface.rgb = mix(surface.rgb, vec3(1.0), min(gleam(normalize(normal), lit), 1.0));
#endif
    return surface;
}
