/*
 * Plays the announcement of one unlocked feature and reports back when it is over.
 * NewFunctionManager.Announce activates the feature first, so its tab or button is already open,
 * then raises the popup with the key and a Done callback and waits. ShowPopup resets the nodes and
 * starts the timed effect, whose end enables the tap; the tap sends the picture off, and its
 * landing hides the popup and calls Done.
 */
namespace Drevanth.Game.Shell.Features;

/// <summary>Announces one feature: a padlock bursts, and on a tap the feature's picture flies to its tab or button.</summary>
public sealed class UnlockNewFunctionPopup : Popup
{
    /// <summary>
    /// BurstTime and TitleTime both count from the start of the animation, in seconds. The tap
    /// opens 0.5 after TitleTime, at about 2.1.
    /// </summary>
    private const float IconSize = 440, LandedIconSize = 140, FlySeconds = 0.5f, BurstTime = 1.3f, TitleTime = 1.6f;

    private readonly Label txtTitle = Text(() => GlobalStringInGame.StringUnlockNewFunctionTitle, TextStyle.Huge);
    private readonly Label txtDes = Text(TextStyle.Title);
    private readonly Label txtTapToNext = Text(() => GlobalStringInGame.StringUnlockNewFunctionTapToNext);
    private readonly Image imgIconNewFunction = Icon(null, IconSize).Pin(Anchor.Center);
    private readonly Rig animNewFunc = new("unlock");
    private readonly Element light =
        Stack(Glow(1100, Palette.Ember), new Rays(1100, Palette.Beam) { Glow = true }, new Sparkles(10, 80)).Size(700).Pin(Anchor.Center);
    private readonly PressButton btnTapToNext;
    private readonly Element rectDes;
    /// <summary>
    /// Everything that fades on the tap. The picture is kept outside it, so it stays visible while
    /// it flies.
    /// </summary>
    private readonly Element scenery;
    private (KeyFunction Key, Action Done) shown;

    public UnlockNewFunctionPopup() : base(Layers.Claim) => View.With(
        scenery = Stack(
            new DarkPanel().Tinted(Palette.DeepDimmer),
            light,
            txtTitle.MaxSize(1000).Pin(Anchor.Center, y: 460),
            rectDes = Band(txtDes).Pad(88, 32).Pin(Anchor.Center, y: -380),
            txtTapToNext.Pin(Anchor.Bottom, y: 240)).Stretch(),
        imgIconNewFunction,
        Stack(animNewFunc).Pin(Anchor.Center),
        btnTapToNext = new PressButton("TapToNext", OnClickTapToNext) { Silent = true }.Stretch());

    protected override void OnCreate() => OpensOn<(KeyFunction, Action)>(KeyPopup.UnlockNewFunction, ShowPopup);

    private void ShowPopup((KeyFunction Key, Action Done) request)
    {
        // Done is called here too, or Announce would wait forever and the features after this one
        // would not be opened.
        if (!NewFunctionData.NewFuncDataDict.TryGetValue(request.Key, out var feature))
        {
            Log.Error($"Key Function {request.Key} chưa có trong dict");
            request.Done();
            return;
        }

        shown = request;
        (btnTapToNext.Interactable, txtTapToNext.Active) = (false, false);
        (imgIconNewFunction.Picture, imgIconNewFunction.Position) = (feature.SpriteIcon, Vector2.Zero);
        txtDes.Text = "<color=#D8C236>" + Labelled.Join(GlobalStringInGame.StringUnlockNewFunctionDes, feature.LocaliKey.Text(), spaced: " ");
        // Starts the nodes at nothing so that the effect can grow them; this also clears the scale
        // that an earlier flight left on the picture.
        foreach (var node in (Node[])[txtTitle, rectDes, imgIconNewFunction, light])
        {
            node.Scale = Vector2.Zero;
        }

        // Stops a leftover fade before the opacity is restored, so that it can't pull the scenery
        // back to 0.
        scenery.KillTweens();
        scenery.Opacity = 1;
        Show();
        View.Run(RunEffectUnlockNewFunction());
    }

    private IEnumerator<Wait> RunEffectUnlockNewFunction()
    {
        animNewFunc.Play("animation");
        yield return Wait.Seconds(BurstTime);
        SoundManager.Instance.PlayEffectUIHome(SoundHomeName.UnlockSystem);
        imgIconNewFunction.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
        light.ScaleTo(1, 0.4f);
        // Waits only the rest of the way to TitleTime: 1.6 - 1.3 = 0.3 seconds after the burst.
        yield return Wait.Seconds(TitleTime - BurstTime);
        txtTitle.ScaleTo(1, 0.5f).Ease(Ease.OutBounce);
        yield return Wait.Seconds(0.5f);
        rectDes.ScaleTo(1, 0.3f).Ease(Ease.OutBounce);
        (btnTapToNext.Interactable, txtTapToNext.Active) = (true, true);
        CommonTweener.Blink(txtTapToNext);
    }

    /// <summary>
    /// Locks the button first, so a second tap can't start another flight and call Done twice.
    /// </summary>
    private void OnClickTapToNext()
    {
        (btnTapToNext.Interactable, txtTapToNext.Active) = (false, false);
        txtTapToNext.KillTweens();
        scenery.FadeTo(0, FlySeconds);
        // Shrinks the picture to 140 / 440, about 0.32 of its size, in the same time as the
        // flight.
        imgIconNewFunction.ScaleTo(LandedIconSize / IconSize, FlySeconds);
        imgIconNewFunction.MoveToWorld(NewFunctionManager.GetNewFuncPos(shown.Key), FlySeconds).Then(() =>
        {
            // Hides before Done, since Done lets Announce go on and raise this same popup for the
            // next feature.
            Hide();
            shown.Done();
        });
    }
}
