namespace Orvane.Ui;

/// <summary>The image that a populator drives: the framework's when it has one, else the toolkit's. It reads authored values.</summary>
public readonly struct EitherImage(Image? plain, OrvaneImage? own)
{
    public bool Exists => own is not null || plain is not null;
    public Graphic Graphic => own ?? (Graphic)plain!;
    public Sprite? Sprite => own is null ? plain!.Sprite : own.sprite;
    public Colour Colour => own?.AuthoredColour ?? plain!.Colour;
    public Material Material => own?.AuthoredMaterial ?? plain!.Material;
    public float FillAmount => own?.fillAmount ?? plain!.FillAmount;

    public void Show(Sprite? sprite, Colour colour)
    {
        if (own is null)
            plain!.Sprite = sprite;
        else
            own.sprite = sprite;
        Graphic.Colour = colour;
    }

    public void SetFillAmount(float amount)
    {
        if (own is null)
            plain!.FillAmount = amount;
        else
            own.fillAmount = amount;
    }
}
