// The lit shader's light, which depends on nothing but the way that a surface faces. The vertex shader works it out at
// the corners of every surface that is not glossy, and it is blended between them: on a flat face that is exact, since
// the light is the same at every pixel of the face, and on curves cut as finely as the game's it is within a few
// hundredths of the light at each pixel. The lit shader works it out at each pixel of a glossy surface, whose gleam is
// a pixel's own.
//
// Where it faces a white sun a surface shows exactly its own colour; from there it blends to a cool shade that never
// reaches black.

uniform vec4 _HColor = vec4(1.0);
uniform vec4 _SColor = vec4(0.38, 0.41, 0.6, 1.0);
uniform vec4 _TopColor = vec4(1.0);

uniform vec4 towardsSun;
uniform vec4 sunColour;

// The share of the light that comes from the sky, which neither tint nor shadow takes away.
const float skyShare = 0.42;
// The sky is blue, so even a black shade tint leaves a shaded white wall cool rather than a dead grey.
const vec3 darkestShade = vec3(0.16, 0.19, 0.45);

// What multiplies a surface's colour is shade + sun * s, where s is the share of the sun that no shadow takes.
struct Light
{
    vec3 shade;
    vec3 sun;
    float facing; // how squarely the surface faces the sun, from 0 to 1
};

Light lightOn(vec3 normal)
{
    float facing = smoothstep(0.0, 0.8, dot(normal, towardsSun.xyz));
    vec3 top = normal.y > 0.9 ? _TopColor.rgb : vec3(1.0);
    vec3 shaded = max(_SColor.rgb, darkestShade);
    // In the shade, faces that look up stay a little brighter, so that shapes keep their form there. Both this and
    // the blend from the shade tint to the sun's are in proportion to the sunlight, which is what lets a corner
    // carry them.
    float upward = 0.07 * (normal.y - 0.5);
    vec3 shade = top * (skyShare + upward + (1.0 - skyShare) * shaded);
    vec3 sun = top * facing * ((1.0 - skyShare) * (_HColor.rgb * sunColour.rgb - shaded) - upward);
    return Light(shade, sun, facing);
}
