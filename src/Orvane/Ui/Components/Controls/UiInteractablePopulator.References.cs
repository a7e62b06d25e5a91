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

        internal bool TryBind(UiDataStorageNodeInteractable data)
        {
            if (Graphic.OrNull() is not { } graphic)
                return false;
            colourValue = new(data.colour, graphic.Colour);
            disabledColourValue = new(data.disabledColour, graphic.Colour);
            (materialValue, disabledMaterialValue) = BindMaterials(data);
            return true;
        }

        internal void Show(ImageChangeFlags changes, bool isEnabled)
        {
            if ((changes & ImageChangeFlags.Colour) != 0)
                Graphic!.Colour = (isEnabled ? colourValue : disabledColourValue).Value;
            if ((changes & ImageChangeFlags.Material) != 0)
                ShowMaterial((isEnabled ? materialValue : disabledMaterialValue).Value);
        }

        private protected virtual (MaterialValue Enabled, MaterialValue Disabled) BindMaterials(
            UiDataStorageNodeInteractable data
        ) => (new(data.material, Graphic!.Material), new(data.disabledMaterial, Graphic.Material));

        private protected virtual void ShowMaterial(Material? material) => Graphic!.Material = material;
    }

    /// <summary>One of the toolkit's images.</summary>
    public sealed class ImageReference : GraphicReference
    {
        [Authored]
        public Image? image;

        private protected override Graphic? Graphic => image;
    }
}
