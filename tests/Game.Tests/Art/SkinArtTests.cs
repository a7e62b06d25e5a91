/*
 * Checks the ball's skins as they appear in the running game. The test launches it, goes on to the
 * ball, applies the skins from both catalogue lists in turn and steps a frame before looking at
 * the ball's meshes and the skin's preview picture.
 */
namespace Game.Tests;

public sealed class SkinArtTests : GameTest
{
    [Fact]
    public void Every_skin_has_a_name_and_a_preview_of_its_own_and_fits_between_the_walls_in_the_paint_s_colour()
    {
        Launch();
        GetToTheBall();
        var catalogue = Play.Controller.skinUnlockController!;
        SkinData[] skins = [.. catalogue.skins, .. catalogue.rvSkins];
        var pictures = new HashSet<string>();
        foreach (var skin in skins)
        {
            catalogue.ApplySkin(skin);
            Step();
            var parts = Play.Ball.m_MeshRenderer.SceneObject.FindAllInChildren<MeshRenderer>();
            Assert.Equal(Play.Board.PaintColor, parts[0].SharedMaterial.Colour);
            Assert.All(parts, part => Assert.InRange(part.Mesh!.Bounds.Size.X, 0, 1.05f));
            Assert.DoesNotContain("loc_", skin.Name);
            Assert.Equal(skin.LeaveTrail, skin.TrailMaterial is not null);

            var preview = Assert.IsType<PixelTexture>(skin.Preview!.Texture);
            // A preview that is nearly empty or nearly solid fails: 20 to 80 percent of its pixels
            // must show something.
            var covered = preview.Pixels.ToArray().Count(pixel => pixel.A > 0);
            Assert.InRange((float)covered / preview.Pixels.Length, 0.2f, 0.8f);
            // Add returns false for a picture already in the set, so two skins with identical
            // previews fail here.
            Assert.True(pictures.Add(Convert.ToHexString(preview.EncodePng())), $"{skin.SkinId} looks like another.");
        }
    }
}
