namespace Drevanth.Game.Shell.Home;

public readonly record struct ButtonBottomItemData(KeyScreen KeyScreen, bool IsLock);

/// <summary>The saved locks of the tabs, each at the index of its key.</summary>
public sealed class ButtonBottomData
{
    public ButtonBottomItemData[] ButtonBottomItemDatas { get; set; } =
        [.. Enum.GetValues<KeyScreen>().Select(key => new ButtonBottomItemData(key, IsLock: key != KeyScreen.Home))];

    public bool IsValid() => ButtonBottomItemDatas.Select(item => item.KeyScreen).SequenceEqual(Enum.GetValues<KeyScreen>());
}
