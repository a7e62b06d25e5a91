using System.Collections;

namespace Template;

public abstract partial class LoginManager
{
    /// <summary>Holds the game at a notice that it must be updated, whose button opens the store.</summary>
    public void ForceUpdate()
    {
        UpdateRequired = true;
        StartRoutine(ForcedUpdate());
    }

    private IEnumerator ForcedUpdate()
    {
        yield return Wait.While(() => SceneManager.Busy);
        yield return null;
        Restart();
        while (true)
        {
            yield return ShowNetworkMessageWhenFree(
                $"{App.Options.ProductName} requires an update before it can be played",
                "Update"
            );
            Links.Open(RuntimeConfiguration.GetInstance()?.StoreUrl);
        }
    }
}
