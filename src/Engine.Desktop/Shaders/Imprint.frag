// A mark left in wet paint: the texture gives its shape, and its colour is a paler shade of the paint's.

uniform vec4 _paintcolor = vec4(1.0);

vec4 shade()
{
    return vec4(mix(_paintcolor.rgb, vec3(1.0), 0.55), texel().a);
}
