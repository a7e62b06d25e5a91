// The UI's shader for a picture whose texture holds colour alone: the alpha is the grey of a second texture, which
// covers the same region.

#ifdef SPLITALPHA
uniform sampler2D alphaTexture;
#endif

vec4 shade()
{
    vec4 picture = texel();
#ifdef SPLITALPHA
    picture.a = texture(alphaTexture, uv).r;
#endif
    return picture * colour * _Color;
}
