// Draws the shadow map, which keeps depths and no colour.
vec4 shade()
{
    return vec4(0.0);
}
