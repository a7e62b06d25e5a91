vec4 shade()
{
    vec4 coloured = texel() * colour * _Color;
    return vec4(vec3(dot(coloured.rgb, vec3(0.299, 0.587, 0.114))), coloured.a);
}
