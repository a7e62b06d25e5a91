namespace Orvane.Ui;

/// <summary>Shows a dot for each page of a scroll view, and picks out the active one.</summary>
public sealed class ScrollViewPageDots : EngineBehaviour
{
    [Authored]
    public ScrollViewPageSnap scrollView = null!;

    /// <summary>The template of the dots, which is itself hidden.</summary>
    [Authored]
    public Image dot = null!;

    [Authored]
    public Colour activeColour,
        inactiveColour;

    private readonly List<Image> dotList = [];
    private int activePage;

    protected override void OnCreate()
    {
        base.OnCreate();
        dot.SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        while (dotList.Count < scrollView.PageCount)
        {
            dotList.Add(dot.Clone(dot.Transform.Parent));
            dotList[^1].SceneObject.SetActive(true);
            Paint(dotList.Count - 1);
        }
        while (dotList.Count > scrollView.PageCount)
        {
            dotList[^1].SceneObject.Destroy();
            dotList.RemoveAt(dotList.Count - 1);
        }
        if (activePage == scrollView.ActivePage)
            return;

        activePage = scrollView.ActivePage;
        for (var i = 0; i < dotList.Count; i++)
            Paint(i);
    }

    private void Paint(int index) => dotList[index].Colour = index == activePage ? activeColour : inactiveColour;
}
