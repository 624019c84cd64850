/*
 * Turns the hub's damage and heal events into numbers that float for a fixed count of steps.
 * Changes of skill damage or healing compose the likely images ahead of time into
 * damageSpriteDict, and the display events then only look them up and add a DamageDisplayer.
 * OnUpdate ages the list and drops what is over, while Draw shows the rest, also in a pause.
 */
using System.Runtime.InteropServices;
using Drevanth.Game.Skills;

namespace Drevanth.Game.Run.DamageNumbers;

/// <summary>The numbers that hits and heals throw up, if the player wanted them when the run began.</summary>
public sealed class DamageDisplayerController : Node
{
    private const int BleedDivisor = 4;

    private static readonly Vector2 DisplayerOffset = new(-0.16f, 0.12f);

    // By DamageTexColorType.
    private static readonly Color[] Inks = [Color.White, Color.Hex(0xffe94a), Color.Hex(0xffa033), Color.Hex(0xff5348), Color.Hex(0x7dff5a)];

    /// <summary>
    /// Images are shared by all displayers of the same figure, and entries are kept for the life of
    /// this node.
    /// </summary>
    private readonly Dictionary<Figure, NumberImage> damageSpriteDict = [];
    private readonly List<DamageDisplayer> displayerList = new(1024);
    private readonly Picture criticalBG = "run/numbers/critical", divineBG = "run/numbers/divine";
    private readonly NumberImage instantKillSprite = new("run/numbers/instant-kill");

    public DamageDisplayerController() => Layer = WorldLayer.Numbers;

    /// <summary>How many numbers are in the air.</summary>
    public int DisplayerCount => displayerList.Count;

    /// <summary>
    /// A multiplier of exactly 2 or 4 is yellow, 8 is still orange, and only more than 8 is red.
    /// </summary>
    public static DamageTexColorType GetDamageTexColorType(float multiplier) => multiplier switch
    {
        < 2 => DamageTexColorType.White,
        <= 4 => DamageTexColorType.Yellow,
        <= 8 => DamageTexColorType.Orange,
        _ => DamageTexColorType.Red,
    };

    protected override void OnCreate()
    {
        // Read once, on creation: without these listeners the list stays empty, and a later change
        // of the setting has no effect on this node.
        if (GameManager.Instance.IsShowingDmgText)
        {
            Hub.OnChangeSkillDamage.Listen(this, SetNewDamage);
            Hub.OnChangeHealValue.Listen(this, SetNewHeal);
            Hub.OnDisplayDamage.Listen(this, OnDisplayDamage);
            Hub.OnPlayerHeal.Listen(this, OnDisplayHeal);
        }
    }

    protected override void OnUpdate()
    {
        if (GameManager.Instance.IsPauseGame)
        {
            return;
        }

        // All live equally long, so those that are over are the first in the list.
        var over = 0;
        // Iterated by reference, because Animate changes the struct and a copy would never age.
        // The list must not grow or shrink inside the loop.
        foreach (ref var displayer in CollectionsMarshal.AsSpan(displayerList))
        {
            over += displayer.Animate() ? 0 : 1;
        }

        // New numbers join at the end and age together, so the count of finished ones is also the
        // length of the prefix to cut.
        displayerList.RemoveRange(0, over);
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        // A camera size of 5 gives 0.7, the cap of 1 holds from about 7.2, and no camera gives 0.
        var zoom = MathF.Min((Camera.Main?.Size ?? 0) * 0.5f / 2.5f * 0.7f, 1);
        foreach (ref var displayer in CollectionsMarshal.AsSpan(displayerList))
        {
            displayer.Draw(list, state, zoom);
        }
    }

    private void SetNewDamage(int damage, float multiplier, bool canCritical, bool canDivine, bool canBleed)
    {
        var color = GetDamageTexColorType(multiplier);
        CreateTextureForDamage(damage, color);
        if (canBleed)
        {
            // Whole division: a damage of 10 prepares a 2, and anything below 4 prepares a 0,
            // which has no digits to show.
            CreateTextureForDamage(damage / BleedDivisor, color);
        }

        if (canCritical)
        {
            // Preparing is only a head start: a figure that was not foreseen is composed when it
            // is first displayed.
            CreateTextureForDamage(Maths.RoundToInt(GameManager.Instance.CriticalMultiplier * damage), color, DamageType.Critical);
        }

        if (canDivine)
        {
            CreateTextureForDamage(damage * GameConfig.DivineMultiplier, color, DamageType.Divine);
        }
    }

    private void SetNewHeal(int meatHeal, int meatSkillHeal, int regeneration, int levelUpHeal)
    {
        foreach (var hp in (ReadOnlySpan<int>)[meatHeal, meatSkillHeal, regeneration, levelUpHeal])
        {
            CreateTextureForDamage(hp, DamageTexColorType.Green);
        }
    }

    /// <summary>
    /// An instant kill ignores value and colour and uses its one picture.
    /// </summary>
    private void OnDisplayDamage(Vector2 position, int value, DamageTexColorType color, DamageType type) =>
        displayerList.Add(new(type == DamageType.InstantKill ? instantKillSprite : CreateTextureForDamage(value, color, type), position + DisplayerOffset));

    private void OnDisplayHeal(int hp, Vector2 position)
    {
        if (hp > 0)
        {
            OnDisplayDamage(position, hp, DamageTexColorType.Green, DamageType.Normal);
        }
    }

    /// <summary>Composed the first time that it is announced or, failing that, shown.</summary>
    private NumberImage CreateTextureForDamage(int value, DamageTexColorType color, DamageType type = DamageType.Normal) =>
        CollectionsMarshal.GetValueRefOrAddDefault(damageSpriteDict, new(value, color, type), out _) ??= new(value, Inks[(int)color], type switch
        {
            DamageType.Critical => criticalBG,
            DamageType.Divine => divineBG,
            _ => null,
        });

    // A type of the game's own rather than a tuple, so that the warm-up makes its comparer before the first run.
    private readonly record struct Figure(int Value, DamageTexColorType Color, DamageType Type);
}
