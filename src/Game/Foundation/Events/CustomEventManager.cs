using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.LaunchChallenge;
using Drevanth.Game.Progression.Tutorial;
using Drevanth.Game.Shell;

namespace Drevanth.Game.Foundation.Events;

/// <summary>
/// The event hub, known everywhere as <c>Hub</c>. It keeps no state of its own: a handler goes when the node that added it is destroyed.
/// Lists are passed as they are, so a handler that wants to keep one copies it.
/// </summary>
public static partial class CustomEventManager
{
    // The clock and the language

    public static readonly Signal OnNewDay = new();
    public static readonly Signal OnChangeLang = new();

    /// <summary>(remainTimeToNewDay)</summary>
    public static readonly Signal<float> OnEventCountTimeSystem = new();

    // Popups

    public static readonly Signal<KeyPopup> OnShowPopup = new();
    public static readonly Signal OnShowRatePopup = new();
    public static readonly Signal OnShowResumePopup = new();

    /// <summary>(keyPopup, data)</summary>
    public static readonly Signal<KeyPopup, object> OnShowPopupWithData = new();

    // Progress

    public static readonly Signal OnReAddListenerButtonBuySupplyCrate = new();
    public static readonly Signal<KeyTutorialName> OnReAddListenerButtonTut = new();

    /// <summary>(typeEventAchievements, countTrigger)</summary>
    public static readonly Signal<TypeEventAchievements, int> OnTriggerAchievementsEvent = new();

    /// <summary>(eventTrigger, data)</summary>
    public static readonly Signal<TypeEventTriggerServerLaunchChallenge, DataEventServerLaunchChallenge> OnTriggerServerLaunchChallengeEvent = new();

    /// <summary>(level)</summary>
    public static readonly Signal<int> OnCheckNotyGrowFundOnLevelUp = new();

    // Feature buttons and red dots

    /// <summary>(keyFeatureInHome, isActive)</summary>
    public static readonly Signal<KeyFeatureInHome, bool> OnSetStatusFeature = new();

    /// <summary>(keyFunction, status)</summary>
    public static readonly Signal<KeyFunction, bool> OnSetStatusNotyFunc = new();

    /// <summary>(keyEventNotyShop, status)</summary>
    public static readonly Signal<KeyEventNotyShop, bool> OnTriggerEventNotyShop = new();

    // Shop and ads

    public static readonly Signal ReInitSupplyCrate = new();

    /// <summary>(percentValue)</summary>
    public static readonly Signal<int> OnAddPercentPatrolValue = new();

    /// <summary>(quickPatrolTime)</summary>
    public static readonly Signal<int> OnAddQuickPatrolTime = new();

    /// <summary>(isActive)</summary>
    public static readonly Signal<bool> OnChangeStatusAds = new();

    /// <summary>(canShow)</summary>
    public static readonly Signal<bool> OnRewardedVideoAvailabilityChangedEvent = new();
}
