// What every fragment file starts from.
//
// To add a shader, write Name.frag with a function `vec4 shade()` that returns a colour with straight alpha, and give a
// material `new Shader("Name")`. Each float or vector uniform whose name begins with an underscore takes the
// material's value of that name, or else the plain numbers that it is declared with.

in vec3 localPosition; // as the mesh holds it; a shader that reads it is never drawn joined with others
in vec3 worldPosition; // in the overlay, screen pixels
in vec3 worldNormal;
in vec2 uv;
in vec4 colour;

uniform vec4 _Color = vec4(1.0);
uniform sampler2D mainTexture;

out vec4 fragment;

// The texture's colour with straight alpha; white without a texture.
vec4 texel()
{
#ifdef TEXTURED
    // A texture with smaller copies carries its own bias towards the larger one.
    vec4 premultiplied = texture(mainTexture, uv);
    return vec4(premultiplied.rgb / max(premultiplied.a, 0.001), premultiplied.a);
#else
    return vec4(1.0);
#endif
}

vec4 shade();

void main()
{
    fragment = shade();
#ifdef OPAQUE
    fragment.a = 1.0;
#else
    fragment = clamp(fragment, 0.0, 1.0);
    fragment.rgb *= fragment.a;
#endif
}
