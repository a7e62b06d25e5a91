// Tints a rectangle from _Color at its top or left to _SecondaryColor at its bottom or right.

uniform vec4 _SecondaryColor = vec4(1.0);
uniform vec4 _Rectangle = vec4(0.0, 0.0, 1.0, 1.0); // corner, then size
uniform vec4 _Origin = vec4(0.0); // of the mesh, measured as the rectangle is
uniform float _Orientation = 0.0; // 0 runs down, 1 across

vec4 shade()
{
    vec2 place = (localPosition.xy + _Origin.xy - _Rectangle.xy) / max(_Rectangle.zw, 0.001);
    float share = clamp(mix(1.0 - place.y, place.x, _Orientation), 0.0, 1.0);
    return texel() * colour * mix(_Color, _SecondaryColor, share);
}
