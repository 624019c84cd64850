using Schedule = (int Second, Drevanth.Game.Foundation.Localization.LocaliKey Text)[];

namespace Drevanth.Game.Run.Hud;

/// <summary>The banner that announces a horde or a boss five seconds ahead.</summary>
public sealed class WarningScript : Canvas
{
    private const LocaliKey Boss = LocaliKey.Warning_Boss, Wave = LocaliKey.Warning_Wave;

    private static readonly Sound WarningSound = Sound.Named("run/alarm");
    private static readonly Schedule WarningConfig_DailyEvent = [(55, Boss), (115, Boss), (175, Boss)];

    private static readonly Dictionary<LayoutEnum, Schedule> WarningConfig = new()
    {
        [LayoutEnum.OpenLayout] = [(115, Wave), (175, Boss), (265, Wave), (355, Boss), (475, Boss)],
        [LayoutEnum.VerticalLayout] = [(175, Boss), (265, Wave), (355, Boss), (475, Boss)],
        [LayoutEnum.SquareLayout] = [(115, Boss), (235, Boss), (355, Boss)],
    };

    private readonly Element warning;
    private readonly Element warningAnim;
    private readonly Label warningText = Text(TextStyle.Title);

    public WarningScript() : base(Layers.Hud) => warning = Add(Stack(
        new Image("run/hud/warning-band").Size(1080, 200),
        warningAnim = Row(gap: 16, Siren(), warningText.MaxSize(560), Siren())).At(Anchor.Top, y: -400).Hidden());

    public void TriggerWarning(string warningString)
    {
        SoundManager.Instance.PlayEffect(WarningSound);
        (warningText.Text, warning.Active) = (warningString, true);
        warningAnim.KillTweens();
        warningAnim.Scaled(1).ScaleTo(1.25f, 0.33f).YoYo(15).Then(() => warning.Active = false);
    }

    /// <summary>Adds what the banner would draw with each of its texts, for its art to be painted ahead of its first showing.</summary>
    public void DrawBannersAsShown(DrawList list)
    {
        foreach (var text in (ReadOnlySpan<LocaliKey>)[Wave, Boss])
        {
            warningText.Text = text.Text();
            warning.DrawAsShown(list);
        }
    }

    protected override void OnCreate() => Hub.OnChangeIngameTime.Listen(this, OnChangeIngameTime);

    private static Element Siren() =>
        Stack(new AutoAnim([.. Enumerable.Range(1, 4).Select(frame => Picture.Get($"run/hud/siren-{frame}"))], animTime: 6)).Size(112);

    // Looked up by the second, so that a resumed run is not left waiting for a warning that has passed.
    private void OnChangeIngameTime(int currentSecond)
    {
        var run = GameManager.Instance;
        foreach (var (second, text) in run.GameMode == GameMode.DailyEvent ? WarningConfig_DailyEvent : WarningConfig[run.MapLayout])
        {
            if (second == currentSecond)
            {
                TriggerWarning(text.Text());
            }
        }
    }
}
