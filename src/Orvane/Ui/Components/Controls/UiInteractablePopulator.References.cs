/*
 * Gives a control's graphics their enabled and disabled looks. The populator's Initialise calls
 * TryBind on each reference and keeps those that return true, and its Refresh then calls Show on
 * them with the current state. Show uses the values that TryBind stored, so it must not run before
 * a successful bind. The subclasses decide where the authored look is read from and how a material
 * is put on.
 */
namespace Orvane.Ui;

public abstract partial class UiInteractablePopulator
{
    /// <summary>A graphic that takes the control's enabled and disabled looks, and otherwise keeps its authored one.</summary>
    public abstract class GraphicReference
    {
        private ColourValue colourValue = null!;
        private ColourValue disabledColourValue = null!;
        private MaterialValue materialValue = null!;
        private MaterialValue disabledMaterialValue = null!;

        private protected abstract Graphic? Graphic { get; }

        private protected virtual Colour AuthoredColour => Graphic!.Colour;

        private protected virtual Material AuthoredMaterial => Graphic!.Material;

        internal bool TryBind(UiDataStorageNodeInteractable data)
        {
            // An empty slot is turned down here, which is what lets the other members use Graphic
            // without a null check.
            if (!Graphic.IsAlive())
                return false;
            // The authored colour has to be read now, because Show later writes to the same
            // graphic.
            colourValue = new(data.colour, AuthoredColour);
            disabledColourValue = new(data.disabledColour, AuthoredColour);
            (materialValue, disabledMaterialValue) = BindMaterials(data);
            return true;
        }

        internal void Show(ImageChangeFlags changes, bool isEnabled)
        {
            // The flags are tested separately, so with Colour alone (1) the graphic's material is
            // never written.
            if ((changes & ImageChangeFlags.Colour) != 0)
                Graphic!.Colour = (isEnabled ? colourValue : disabledColourValue).Value;
            if ((changes & ImageChangeFlags.Material) != 0)
                ShowMaterial((isEnabled ? materialValue : disabledMaterialValue).Value);
        }

        private protected virtual (MaterialValue Enabled, MaterialValue Disabled) BindMaterials(
            UiDataStorageNodeInteractable data
        ) => (new(data.material, AuthoredMaterial), new(data.disabledMaterial, AuthoredMaterial));

        private protected virtual void ShowMaterial(Material? material) => Graphic!.Material = material;
    }

    /// <summary>One of the toolkit's images.</summary>
    public sealed class ImageReference : GraphicReference
    {
        [Authored]
        public Image? image;

        private protected override Graphic? Graphic => image;
    }

    /// <summary>One of the framework's images, whose overrides and alpha still apply on top of the control's look.</summary>
    public sealed class OrvaneImageReference : GraphicReference
    {
        [Authored]
        public OrvaneImage? image;

        private protected override Graphic? Graphic => image;

        /// <summary>
        /// The drawn colour already has the image's alpha multiplied in. Binding that one would
        /// apply it twice: an authored alpha of 1 with an image alpha of 0.5 would be written back
        /// as 0.5 and drawn as 0.25.
        /// </summary>
        private protected override Colour AuthoredColour => image!.AuthoredColour;

        private protected override Material AuthoredMaterial => image!.AuthoredMaterial;
    }

    /// <summary>A text, which takes the node's text materials.</summary>
    public sealed class TextReference : GraphicReference
    {
        [Authored]
        public OrvaneRichText? text;

        private protected override Graphic? Graphic => text;

        private protected override (MaterialValue Enabled, MaterialValue Disabled) BindMaterials(
            UiDataStorageNodeInteractable data
        ) => (new(data.textMaterial, text!.OriginalMaterial), new(data.disabledTextMaterial, text.OriginalMaterial));

        /// <summary>
        /// Goes in as an override, to pair with OriginalMaterial being what BindMaterials reads.
        /// </summary>
        private protected override void ShowMaterial(Material? material) => text!.SetOverrideMaterial(material);
    }
}
