namespace Drevanth.Game.Theme;

/// <summary>The order of every canvas in the game, back to front. The world lies below them all; within a layer, later nodes are in front.</summary>
public static class Layers
{
    public const int Joystick = 100;

    /// <summary>The five home tabs, and a run's HUD.</summary>
    public const int Tabs = 200, Hud = 200;

    /// <summary>The header, the bottom bar and the feature buttons.</summary>
    public const int Frame = 300;

    /// <summary>Full screens that a feature opens over the home screen.</summary>
    public const int Page = 400;

    /// <summary>For the header, when it must show over a page.</summary>
    public const int OverPage = 450;

    public const int Popup = 500;

    /// <summary>What another popup opens: details, a confirmation, a shortfall.</summary>
    public const int Dialog = 600;

    /// <summary>Rewards, box openings and level-ups.</summary>
    public const int Claim = 700;

    public const int Tooltip = 800;

    /// <summary>Icons flying to their counters.</summary>
    public const int Effects = 850;

    public const int Tutorial = 900;
    public const int Toast = 1000;
    public const int DevTools = 1100;
    public const int Loading = 1200;

    /// <summary>Ads and the store's dialog, which stand for things outside the game.</summary>
    public const int Ad = 1300;
}
