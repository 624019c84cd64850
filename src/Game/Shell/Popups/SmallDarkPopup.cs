namespace Drevanth.Game.Shell.Popups;

/// <summary>Shows toasts. One that is asked for while another still rises is dropped.</summary>
public sealed class SmallDarkPopup() : Popup(Layers.Toast)
{
    public bool IsCanShowObject { get; private set; } = true;

    public static void Toast(string text) => Hub.OnShowPopupWithData.Raise(KeyPopup.SmallDarkPopup, text);

    /// <summary>The answer to a tap that needs the time while it is not known.</summary>
    public static void ToastOfflineAndRetry()
    {
        Toast(GlobalStringInGame.NotConnectted);
        TimeSystem.Instance.GetRealtimeFromCloud();
    }

    protected override void OnCreate() => OpensOn<string>(KeyPopup.SmallDarkPopup, ShowObject, chime: false);

    private void ShowObject(string text)
    {
        if (IsCanShowObject)
        {
            IsCanShowObject = false;
            Add(new ObjectCoreSmallDarkPopupItem()).LoadObject(text, () => IsCanShowObject = true);
        }
    }
}
