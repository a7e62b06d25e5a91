/*
 * Holds the fixed colours that modelling and interface code pick from, and mixes paler or darker
 * shades of any colour by blending it towards this palette's own White or Ink.
 */
namespace Authoring;

/// <summary>The paintbox that the scenery and the skins share, which keeps them of one family.</summary>
internal static class Hues
{
    public static readonly Colour White = Colour.White,
        Cream = Colour.Hex("#FFF3D9"),
        Ink = Colour.Hex("#2B2850"),
        Cherry = Colour.Hex("#FF4757"),
        Rose = Colour.Hex("#FF6FAE"),
        Tangerine = Colour.Hex("#FF9A2E"),
        Lemon = Colour.Hex("#FFD93D"),
        Lime = Colour.Hex("#7FDB4B"),
        Leaf = Colour.Hex("#3DBA55"),
        Pine = Colour.Hex("#17966B"),
        Mint = Colour.Hex("#5FE6C4"),
        Sky = Colour.Hex("#47C2FF"),
        Cobalt = Colour.Hex("#3F7DF5"),
        Violet = Colour.Hex("#A877FF"),
        Biscuit = Colour.Hex("#EDB66F"),
        Clay = Colour.Hex("#E07F4C"),
        Bark = Colour.Hex("#96593A"),
        Pebble = Colour.Hex("#B4BBD4");

    public static Colour Paler(this Colour colour, float share) => Colour.Lerp(colour, White, share);

    /// <summary>
    /// Blends towards Ink rather than black, so shades keep its blue cast; a share of 0 leaves the
    /// colour as it is and 1 gives Ink.
    /// </summary>
    public static Colour Darker(this Colour colour, float share) => Colour.Lerp(colour, Ink, share);
}
