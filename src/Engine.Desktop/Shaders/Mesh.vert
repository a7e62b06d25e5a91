// Places the corners of every mesh. As in the engine, vectors are rows and multiply matrices from the left.

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColour;

uniform mat4 model;
uniform mat4 viewProjection;
uniform vec4 textureTransform; // scale, then offset

out vec3 localPosition;
out vec3 worldPosition;
out vec3 worldNormal;
out vec2 uv;
out vec4 colour;

#ifdef SHADOWED
uniform mat4 worldToShadow;
uniform vec2 shadowSettings;
out vec3 shadowPosition;
#endif

#ifdef LITATCORNERS
#include "Light.glsl"
uniform vec4 _Color = vec4(1.0);
// The colour of a corner in the lit shader's light, split as that light is (Light.glsl).
out vec4 cornerShade;
out vec3 cornerSun;
#endif

#ifdef LIGHTMAPPED
uniform vec4 lightmapScaleOffset; // scale, then offset
out vec2 lightmapUv;
#endif

void main()
{
    // The cofactors keep normals upright under uneven scaling, without inverting the matrix.
    mat3 axes = mat3(model);
    mat3 cofactors = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
    vec3 normal = vertexNormal * cofactors * (dot(axes[0], cofactors[0]) < 0.0 ? -1.0 : 1.0);
    vec4 world = vec4(vertexPosition, 1.0) * model;

    localPosition = vertexPosition;
    worldPosition = world.xyz;
    worldNormal = normal / max(length(normal), 1e-12);
    uv = vertexUv * textureTransform.xy + textureTransform.zw;
    colour = vertexColour;
#ifdef LITATCORNERS
    // Each face's corners share its normal, so the light between them is what they carry.
    Light light = lightOn(worldNormal);
    cornerShade = vertexColour * _Color * vec4(light.shade, 1.0);
    cornerSun = vertexColour.rgb * _Color.rgb * light.sun;
#endif
#ifdef LIGHTMAPPED
    lightmapUv = vertexUv * lightmapScaleOffset.xy + lightmapScaleOffset.zw;
#endif

#ifdef SHADOWED
    // Looking the shadow up a texel off the surface keeps the surface from shading itself.
    vec4 fromSun = vec4(worldPosition + worldNormal * shadowSettings.y, 1.0) * worldToShadow;
    shadowPosition = vec3(fromSun.xy * 0.5 + 0.5, fromSun.z);
#endif

    // The engine's depths run from 0 to 1, OpenGL's from -1 to 1.
    gl_Position = world * viewProjection;
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
}
