vec4 shade()
{
    return texel() * colour * _Color;
}
