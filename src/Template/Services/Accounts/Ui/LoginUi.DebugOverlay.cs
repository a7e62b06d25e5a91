using System.Collections;

namespace Template;

// The debug overlay, whose labels are for developers and are not translated.
public partial class LoginUi
{
    private const float InformationRefreshInterval = 1;

    private Handle? informationHandle;
    private Routine? informationRefresh;

    public bool ShowingInformation => informationHandle is not null;

    public void ShowInformation()
    {
        if (ShowingInformation)
            return;

        informationHandle = AddHandle();
        information.AddField("Logged In", () => Manager.LoggedIn ? "True" : "False");
        information.AddField("ID", () => Manager.Id);
        information.SetActive(true);
        informationRefresh = StartRoutine(RefreshInformation());
    }

    public void HideInformation()
    {
        if (informationHandle is null)
            return;

        information.SetActive(false);
        informationRefresh?.Stop();
        informationRefresh = null;
        informationHandle.Dispose();
        informationHandle = null;
    }

    private IEnumerator RefreshInformation()
    {
        while (true)
        {
            information.Refresh();
            yield return Wait.Seconds(InformationRefreshInterval);
        }
    }
}
