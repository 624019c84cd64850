using Drevanth.Game.Shell.Startup;

namespace Drevanth.Game.Shell.Popups;

/// <summary>
/// Tells the player with a toast when the disk starts refusing their progress, and again once it takes it. A notice waits until a
/// scene has a toast free to carry it and the loading bar is gone, so that neither is lost behind the bar or another toast.
/// </summary>
public sealed class SavingNotice : AppService<SavingNotice>
{
    private bool isToldRefusing;

    protected override void OnUpdate()
    {
        if (FileStore.IsRefusing != isToldRefusing && Stage.Find<SmallDarkPopup>() is { IsCanShowObject: true } && Stage.Find<Loading>() is not { IsShown: true })
        {
            isToldRefusing = !isToldRefusing;
            // On the terminal too, since a disk that refuses the saves may well refuse the log.
            if (isToldRefusing)
            {
                Log.Warning("The disk refuses the saves, and the player was told that progress is not being saved.");
            }
            else
            {
                Log.Info("The disk takes the saves again, and the player was told so.");
            }

            SmallDarkPopup.Toast(!isToldRefusing ? GlobalStringInGame.ProgressSavedAgain
                : FileStore.IsFolderLost ? GlobalStringInGame.ProgressSavedElsewhere
                : FileStore.IsFolderReplaced ? GlobalStringInGame.ProgressFolderReplaced
                : GlobalStringInGame.ProgressNotSaved);
        }
    }
}
