using Authoring;
using Engine.Desktop;
using Huetrail;

LaunchProfile.Begin();
return CommandLine.Run(
    args,
    (launch, desktop) =>
    {
        // Opening the window keeps the main thread in the graphics driver for a quarter of a second.
        _ = Task.Run(Catalogue.PrepareReaders);
        return DesktopHost.Run(launch, desktop, Begin);
    }
);

static void Begin()
{
    Catalogue.Register();
    Stage.Load(Catalogue.FirstScene, LoadMode.Single);
    WindowIcon.ShowSoon();
    LaunchProfile.EndOnceStarted();
}
