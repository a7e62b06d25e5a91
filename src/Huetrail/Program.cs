using Authoring;
using Engine.Desktop;
using Huetrail;

LaunchProfile.Begin();
return CommandLine.Run(args, (launch, desktop) => DesktopHost.Run(launch, desktop, Begin));

static void Begin()
{
    Catalogue.Register();
    Stage.Load(Catalogue.FirstScene, LoadMode.Single);
    WindowIcon.ShowSoon();
    LaunchProfile.EndOnceStarted();
}
