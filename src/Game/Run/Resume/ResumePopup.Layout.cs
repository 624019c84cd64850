namespace Drevanth.Game.Run.Resume;

public sealed partial class ResumePopup
{
    private readonly Element selfPopup;

    public ResumePopup()
    {
        var window = View.Add(Window(LocaliKey.Gameplay_Resume, onClose: Decline,
            Stack(
                new Image("run/camp"),
                new Rig("hero", loop: "idle") { Skin = "Dagger", Position = new(-110, -140) }.Scaled(1.7f)),
            Prose(LocaliKey.Continue_unfinished_battle, TextStyle.Body),
            new ActionButton("ResumeRun", LocaliKey.Gameplay_Confirm, Confirm, icon: Icons.Play).Large()));
        selfPopup = window.Body;

        // Declining throws the run away, so a stray tap beside the panel must not do it.
        window.Dimmer.CloseAction = null;
    }
}
