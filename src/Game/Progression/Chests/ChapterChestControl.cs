using Drevanth.Game.Shell;

namespace Drevanth.Game.Progression.Chests;

/// <summary>The chest beside the start button. It glows and carries a red dot while there is a chest to claim.</summary>
public sealed class ChapterChestControl : PressButton
{
    private readonly Rays rays = new(340);
    private readonly Image dot = NotyFuncManager.Instance.NotyFuncObject[KeyFunction.ChapterChest];

    public ChapterChestControl() : base("ChapterChest", () => SingletonComponent<ChapterChestPopUp>.Instance!.Show()) =>
        this.Size(216, 192).AsColumn(-16,
            Stack(rays.Hidden(), new Image(ChapterChestIcon.Pictures[^1]).Size(168, 154), dot),
            Text(LocaliKey.ChapterChest_ChapterChestText, TextStyle.Small).MaxSize(232));

    protected override void OnAnimate() => rays.Active = dot.Active;

    protected override void OnStart()
    {
        if (ChapterChestDataSystem.Instance.CanClaim)
        {
            Hub.OnSetStatusNotyFunc.Raise(KeyFunction.ChapterChest, true);
        }
    }
}
