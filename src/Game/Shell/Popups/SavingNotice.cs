using System.Globalization;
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
            var refused = FileStore.LastRefused;

            // On the terminal too, since a disk that refuses the saves may well refuse the log.
            if (isToldRefusing)
            {
                Log.Warning($"The disk refuses the saves, and the player was told that progress is not being saved: {Cause(refused)}.");
            }
            else
            {
                Log.Info("The disk takes the saves again, and the player was told so.");
            }

            SmallDarkPopup.Toast(isToldRefusing ? NotSaved(refused) : GlobalStringInGame.ProgressSavedAgain);
        }
    }

    // Free space is asked for only where it would help: a folder that takes no writes, or something in a save's way, is mended otherwise.
    private static string NotSaved(RefusedSave? refused) => refused?.Why switch
    {
        Refusal.FolderLost => GlobalStringInGame.ProgressSavedElsewhere,
        Refusal.FolderReplaced => GlobalStringInGame.ProgressFolderReplaced,
        Refusal.ReadOnly => GlobalStringInGame.ProgressReadOnly,
        Refusal.FolderInTheWay => string.Format(CultureInfo.InvariantCulture, GlobalStringInGame.ProgressFolderInTheWay, Path.GetFileName(refused.Path)),
        _ => GlobalStringInGame.ProgressNotSaved,
    };

    private static string Cause(RefusedSave? refused) => refused?.Why switch
    {
        Refusal.FolderLost => "another start of Drevanth holds the data folder",
        Refusal.FolderReplaced => "something else stands where the data folder was",
        Refusal.ReadOnly => "the data folder takes no writes",
        Refusal.FolderInTheWay => $"a folder stands at {refused.Path}",
        _ => "the disk is full, or refuses them",
    };
}
