// Calm water: one colour near the viewer and another far off, crossed by broad, soft ripples.

uniform vec4 _BottomColour = vec4(0.2, 0.65, 0.95, 1.0);
uniform vec4 _TopColour = vec4(0.2, 0.65, 0.95, 1.0);

#ifdef SHADOWED
in vec3 shadowPosition;
uniform sampler2DShadow shadowMap;
#endif

// A smooth wave from 0 to 1 with a period of 1, which costs less than a sine.
float wave(float x)
{
    return smoothstep(0.0, 1.0, abs(fract(x) * 2.0 - 1.0));
}

vec4 shade()
{
    vec2 at = worldPosition.xz;
    float far = clamp(0.5 + at.y * 0.03, 0.0, 1.0);
    vec3 water = mix(_BottomColour.rgb * 0.92, mix(_TopColour.rgb, vec3(1.0), 0.25), far);
    float ripple = smoothstep(0.47, 0.53, wave(at.y * 0.3 + at.x * 0.07 + 0.16 * wave(at.x * 0.24)));
    water = mix(water, vec3(1.0), 0.07 * ripple);
#ifdef SHADOWED
    // The water fills the view, so it makes do with one look at the shadow map.
    water *= mix(0.58 + 0.32 * water, vec3(1.0), textureLod(shadowMap, min(shadowPosition, 1.0), 0.0));
#endif
    return vec4(water, 1.0);
}
