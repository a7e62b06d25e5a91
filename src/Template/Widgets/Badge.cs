using System.Globalization;

namespace Template;

/// <summary>A count on a button or tab, whose object is hidden while the count is 0.</summary>
public sealed class Badge : Component
{
    [Authored]
    public RichText text = null!;

    [Authored]
    public int count;

    private int written;

    public int Count
    {
        get => count;
        set
        {
            count = value;
            Refresh();
        }
    }

    public void Increment() => Count++;

    public void Reset() => Count = 0;

    public void Refresh()
    {
        if (count != 0 && count != written)
            text.Text = (written = count).ToString(CultureInfo.InvariantCulture);
        SceneObject.SetActive(count != 0);
    }
}
