/*
 * Keeps the hero's health: hits, death and revival, healing and regeneration. Collisions and
 * bullets both end in PlayerTakeDamage, which calls Die when health runs out, while meat and
 * regeneration both end in Heal, which caps health at the maximum. A new maximum passes through
 * SetMaxHP, which also works out the regeneration anew. Death only pauses the run at first;
 * whether a revive is offered is decided after a delay.
 */
using Drevanth.Game.Skills;

namespace Drevanth.Game.Run;

public sealed partial class GameManager
{
    public const int HPRegenTick = 300;

    private const float ReviveGrace = 2;
    private const float RevivePopupDelay = 1;

    private bool isImmortality;

    public int PlayerMaxHP { get; private set; } = UserStarterHp;
    public int PlayerCurrentHP { get; set; } = UserStarterHp;
    public int PlayerArmour { get; private set; }
    public float DmgTakenReduction { get; private set; }

    public int HealWhenLevelUpPercent { get; private set; }
    public int MeatHealBonus { get; private set; }
    public float MeatHealMultiplier { get; private set; } = 1;
    public int BaseRegen { get; set; }
    public int HPRegeneration { get; private set; }

    /// <summary>Steps left to the next regeneration.</summary>
    public int CurrentRegenTick { get; private set; } = HPRegenTick;

    public void SetPlayerArmour(int armour) => PlayerArmour = armour;

    public void SetMeatHeal(int meatHeal) => MeatHealBonus = meatHeal;

    public void OnOffImmortality() => isImmortality = !isImmortality;

    public bool GetImmortalityStauts() => isImmortality;

    /// <summary>
    /// The flat bonus is added before multiplying: with a maximum of 100, a bonus of 10 and a
    /// multiplier of 1.5, meat heals (10 + 30) * 1.5 = 60.
    /// </summary>
    public int GetMeatHealFromItem(int currentPlayerMaxHealth) =>
        Maths.RoundToInt(MeatHealMultiplier * (MeatHealBonus + GetMeatHealFromSkill(currentPlayerMaxHealth)));

    /// <summary>
    /// Multiplies before dividing, since 3 / 10 alone would be 0 in whole numbers. A maximum of 105
    /// gives 31.
    /// </summary>
    public static int GetMeatHealFromSkill(int currentPlayerMaxHealth) => currentPlayerMaxHealth * 3 / 10;

    public int GetHealFromLevelUp(int currentPlayerMaxHealth) => currentPlayerMaxHealth * HealWhenLevelUpPercent / 100;

    public void LootMeatHeal() => Heal(GetMeatHealFromItem(PlayerMaxHP));

    private void OnEnemyCollisionPlayer(int collisionDamage, Vector2 enemyPos, float enemyVelocity) => PlayerTakeDamage(collisionDamage);

    private void OnEnemyBulletHit(int damage) => PlayerTakeDamage(damage);

    private void PlayerTakeDamage(int raw)
    {
        // The health check keeps further hits from calling Die again while the hero lies dead.
        if (InvincibleRemainTime > 0 || PlayerCurrentHP < 1)
        {
            return;
        }

        // Armour that outweighs a hit stops it; it never heals.
        var damage = isImmortality ? 0 : Math.Max(0, Maths.RoundToInt((1 - DmgTakenReduction) * (raw - PlayerArmour)));
        // Raised even when the damage is 0, so listeners must expect that. A hit of 50 against
        // armour 10 and a reduction of 0.25 does 30.
        Hub.OnPlayerTakeDmg.Raise(damage);
        SoundManager.Instance.Vibrate();
        PlayerCurrentHP -= damage;
        if (PlayerCurrentHP <= 0)
        {
            Die();
        }
    }

    private void Die()
    {
        PauseGame(GameplayPopupType.RevivePopup, ReviveGrace);
        // The delay runs in real time because the pause has set the time scale to 0.
        this.AfterReal(RevivePopupDelay, () =>
        {
            if (IsLastBossDead)
            {
                // The run is won all the same, so no revive is sold.
                ResumeGame(GameplayPopupType.RevivePopup);
            }
            else
            {
                Hub.OnPlayerDie.Raise();
            }
        });
        LogManager.Instance.LogEvent(new HeroDie
        {
            GameMode = GameMode,
            ChapterNumber = CurrentChapter,
            DifficultyTrial = (int)TrialMode,
            TimeStamp = CurrentTimeInSecond,
            HeroLevel = CurrentLevel,
        });
    }

    private void OnPlayerRevive()
    {
        ReviveCount++;
        PlayerCurrentHP = PlayerMaxHP;
    }

    private void Heal(int amount)
    {
        // Listeners get the full amount, before the cap and before health changes: at 90 of 100, a
        // heal of 30 is raised as 30 but adds 10.
        Hub.OnPlayerHeal.Raise(amount, PlayerTransform?.Position ?? Vector2.Zero);
        PlayerCurrentHP = Math.Min(PlayerCurrentHP + amount, PlayerMaxHP);
    }

    private void Regenerate()
    {
        if (--CurrentRegenTick > 0)
        {
            return;
        }

        if (PlayerCurrentHP < PlayerMaxHP && HPRegeneration >= 1)
        {
            Heal(HPRegeneration);
        }

        // The count goes on at full health too, so a wound may be healed sooner than 300 steps
        // after it was taken.
        CurrentRegenTick += HPRegenTick;
    }

    private void SetMaxHP(int maxHP)
    {
        // Must come before the old maximum is overwritten. The missing health stays the same: 80
        // of 100 becomes 100 of 120.
        PlayerCurrentHP += maxHP - PlayerMaxHP;
        PlayerMaxHP = maxHP;
        Hub.OnSetNewPlayerHP.Raise(maxHP);
        SetPlayerRegeneration();
    }

    private void SetPlayerRegeneration()
    {
        // Grades count from 0, so the first gives 1 %. Grade 4 with a maximum of 200 gives 10,
        // while 1 % of 40 rounds to 0 and Regenerate then skips the heal.
        var share = PassiveTypeDict.TryGetValue(PassiveType.LifeRegeneration, out var grade) ? (grade + 1) * 0.01f : 0;
        HPRegeneration = Maths.RoundToInt(share * PlayerMaxHP);
        if (IsShowingDmgText)
        {
            Hub.OnChangeHealValue.Raise(
                GetMeatHealFromItem(PlayerMaxHP), GetMeatHealFromSkill(PlayerMaxHP), HPRegeneration, GetHealFromLevelUp(PlayerMaxHP));
        }
    }
}
