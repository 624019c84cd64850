namespace Drevanth.Game.Shell.Popups;

/// <summary>
/// Tells the player with a toast when the disk starts refusing their progress, and again once it takes it. A notice waits until a
/// scene has a toast free to carry it, so that neither is lost behind the loading bar or another toast.
/// </summary>
public sealed class SavingNotice : AppService<SavingNotice>
{
    private bool isToldRefusing;

    protected override void OnUpdate()
    {
        if (FileStore.IsRefusing != isToldRefusing && Stage.Find<SmallDarkPopup>() is { IsCanShowObject: true })
        {
            isToldRefusing = !isToldRefusing;
            Log.Info(isToldRefusing ? "The player was told that progress is not being saved." : "The player was told that progress is saved again.");
            SmallDarkPopup.Toast(isToldRefusing ? GlobalStringInGame.ProgressNotSaved : GlobalStringInGame.ProgressSavedAgain);
        }
    }
}
