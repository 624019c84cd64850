using Drevanth.Game.Shell;

namespace Drevanth.Game.Progression.Chests;

/// <summary>The chest beside the start button. It glows and carries a red dot while there is a chest to claim.</summary>
public sealed class ChapterChestControl : PressButton
{
    private readonly Rays rays = new(340);
    private readonly Image dot = RedDot();

    public ChapterChestControl() : base("ChapterChest", () => SingletonComponent<ChapterChestPopUp>.Instance!.Show()) =>
        this.Size(216, 192).AsColumn(-16,
            Stack(rays.Hidden(), new Image(ChapterChestIcon.Pictures[^1]).Size(168, 154), dot),
            Text(LocaliKey.ChapterChest_ChapterChestText, TextStyle.Small).MaxSize(232));

    protected override void OnCreate() => Hub.OnSetStatusNotyFunc.Listen(this, (key, isOn) =>
    {
        if (key == KeyFunction.ChapterChest)
        {
            rays.Active = dot.Active = isOn;
        }
    });

    protected override void OnStart()
    {
        if (ChapterChestDataSystem.Instance.CanClaim)
        {
            Hub.OnSetStatusNotyFunc.Raise(KeyFunction.ChapterChest, true);
        }
    }
}
