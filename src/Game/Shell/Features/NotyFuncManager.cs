namespace Drevanth.Game.Shell.Features;

/// <summary>Owns the red dots that say a feature has something to collect. Each tab or button takes its own from here into its layout.</summary>
public sealed class NotyFuncManager : SceneService<NotyFuncManager>
{
    private readonly Dictionary<KeyEventNotyShop, bool> statusKeyEventNotyShopDict = [];

    public IReadOnlyDictionary<KeyFunction, Image> NotyFuncObject { get; } = Enum.GetValues<KeyFunction>().ToDictionary(key => key, _ => RedDot());

    public void SetNotyFunc(KeyFunction keyFunction, bool status) => NotyFuncObject[keyFunction].Active = status;

    /// <summary>The shop's dot is lit while any of its offers is.</summary>
    public void TriggerEvenNotyShop(KeyEventNotyShop keyEventNotyShop, bool status)
    {
        statusKeyEventNotyShopDict[keyEventNotyShop] = status;
        SetNotyFunc(KeyFunction.Shop, statusKeyEventNotyShopDict.ContainsValue(true));
    }

    protected override void OnRegistered()
    {
        Hub.OnSetStatusNotyFunc.Listen(this, SetNotyFunc);
        Hub.OnTriggerEventNotyShop.Listen(this, TriggerEvenNotyShop);

        // The profile speaks of keys only when their balance changes, so keys brought from before this scene would light nothing.
        var profile = UserInfoSystem.Instance;
        TriggerEvenNotyShop(KeyEventNotyShop.SiliverKeyBox, profile.GetMoney(MoneyType.SiliverKey) > 0);
        TriggerEvenNotyShop(KeyEventNotyShop.GoldKeyBox, profile.GetMoney(MoneyType.GoldKey) > 0);
    }
}
