namespace Template.Tests;

/// <summary>Plays the small game through its panels by pointer alone, and reads what they show.</summary>
public abstract class ScreenTest : SessionTest
{
    /// <summary>Taps an element and waits for the transitions that follow.</summary>
    protected void Choose(string path)
    {
        this.Tap(path);
        Rest();
    }

    protected void Rest() => StepSeconds(0.8);

    protected static bool Shows(string path) => UiActions.TryFindUi(path) is not null;

    /// <summary>The texts that an element shows, in order.</summary>
    protected static string Read(string path) => Read(UiActions.FindUi(path));

    protected static string Read(SceneObject element) =>
        string.Join(" | ", element.FindAllInChildren<RichText>().Select(text => text.Text).Where(text => text != ""));

    /// <summary>Brings out all that a panel hides, since a populator only sets itself up once it is active.</summary>
    protected void AssertAllPopulatorsSetUp(string panel)
    {
        var root = Stage.FindScene(panel)!.Roots[0];
        var populators = root.FindAllInChildren<UiPopulator>(includeInactive: true);
        foreach (var populator in populators.Where(each => !each.WasSetup))
        {
            for (var at = populator.Transform; at is not null; at = at.Parent)
                at.SceneObject.SetActive(true);
            Step();
            Assert.True(populator.WasSetup, $"The {populator.GetType().Name} of {populator.Name} was not set up.");
        }
        Assert.NotEmpty(populators);
    }
}
