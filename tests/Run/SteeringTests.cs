/*
 * Drives a hero through simulated runs and checks where touches, walls, pushes and revives leave
 * him, which weapon animation he carries and whether the ground covers the view. The tests share
 * one shape: start a run, send a held touch through Steer or raise an event on Hub, step the game,
 * then read Hero, Run or the drawn quads. Watch collects what an event raises from the moment it
 * is called, so its place among the steps decides what a test counts. Steer leaves the finger
 * down; lifting it takes a separate Release.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Skills;

namespace Drevanth.Tests.Run;

public sealed class SteeringTests : EmptyArena
{
    private Joystick Stick => Game.Find<Joystick>();

    [Fact]
    public void ADragMovesTheHeroAtFullSpeedCellByCellUntilItsRelease()
    {
        Game.StartRun();
        // Watching starts before the drag, so the first cell he enters is in the list too.
        var cells = Watch(Hub.OnPlayerChangeGridPos);
        Hub.OnSelectPassiveType.Raise(PassiveType.MovementSpeedMultiBonus, 4);
        Steer(-Vector2.UnitX, 1);
        // One second of drag covers one second's speed, and the passive chosen above makes that
        // 1.5 times the base velocity.
        Assert.Equal(-1.5f * HeroTable.Shipped.PlayerBaseVelocity, Hero.X, 0.001f);
        // The list must hold each cell in order, with no gap or repeat: a hero who ends in cell -3
        // has to have reported -1, -2 and -3.
        Assert.Equal(Enumerable.Range(1, -Hero.CurrentPosInGrid.X).Select(x => new Vector2Int(-x, 0)), cells);
        Assert.Equal((new Vector2(-Joystick.Radius, 0), -Vector2.UnitX), (Stick.CenterImage.Position, Run.PlayerDirection));
        Assert.Equal(("run", -1f), (Hero.Figure.PlayerAnim.Playing(), Hero.Figure.PlayerAnim.Scale.X));

        Game.Release();
        Game.Step();
        Assert.Equal(("idle", Joystick.JoystickInitPos), (Hero.Figure.PlayerAnim.Playing(), Stick.RingImage.Position));
    }

    [Fact]
    public void APressOnAButtonDoesNotSteer()
    {
        Game.StartRun();
        Stage.Add(new Canvas()).Add(new Element().Stretch().OnClick(() => { }));
        Steer(Vector2.UnitX, 1);

        Assert.Equal(Vector2.Zero, Hero.Position);
    }

    [Fact]
    public void AReleaseDuringAPauseEndsTheTouch()
    {
        Game.StartRun();
        Steer(Vector2.UnitX, 0.5);
        Run.PauseGame(GameplayPopupType.SkillChoice, 2);
        Game.Release();
        var stood = Hero.Position;
        // This second touch begins during the pause and is still down at the resume, yet it must
        // not steer: the hero has to stand where he stood for the whole second that follows.
        Steer(Vector2.UnitY, 0.1);
        Run.ResumeGame(GameplayPopupType.SkillChoice);
        Game.StepSeconds(1);

        Assert.Equal((stood, false), (Hero.Position, Hero.Figure.IsRunning));
    }

    [Fact]
    public void TheTutorialGetsItsDragOnceAPopupOverItHasClosed()
    {
        Game.StartRun();
        var drags = Watch(Hub.OnDragJoyStick);
        Run.PauseGame(GameplayPopupType.Tutorial, 1);
        Hub.OnShowingTutorial_JoyStick.Raise();
        Run.PauseGame(GameplayPopupType.PausePopup, 0.5f);
        Game.Tap(Screen.Center);
        Assert.Empty(drags);

        // The tutorial's own pause stays in force, so the drag that follows is reported while the
        // run is still held for the tutorial.
        Run.ResumeGame(GameplayPopupType.PausePopup);
        Game.Tap(Screen.Center);
        Assert.NotEmpty(drags);
    }

    // A wall stops the hero's middle his half-size inside its inner face, so that he stands against it wholly in sight; a corridor's
    // sides are its pavements, which he walks onto up to the road's edge.
    [Theory]
    [InlineData(1, true, 1, 0, 5.80f, 12)]
    [InlineData(4, false, 1, 0, 2.56f, 0)]
    [InlineData(4, true, 1, 0, 3.56f, 0)]
    [InlineData(4, true, 0, 1, 6.80f, 12)]
    [InlineData(3, true, 0, -1, 4.80f, 0)]
    public void WallsHoldTheHeroAndOnlyABossesHurt(int chapter, bool boss, int x, int y, float reach, int damagePerSecond)
    {
        // At 12 damage a second, the nine seconds against the spikes cost at most 108, so 250 hit
        // points keep him alive throughout.
        Run.SetPlayerEntranceHP(250);
        Game.StartRun(chapter);
        if (boss)
        {
            Hub.OnBossSpawn.Raise(new(1, 2), "");
        }

        Steer(new(x, y), 8);
        // Counting starts after eight seconds of walking, when he already stands at the wall, so
        // the sum covers one full second of contact.
        var hits = Watch(Hub.OnPlayerTakeDmg);
        Game.StepSeconds(1);
        Assert.Equal(reach, Hero.Position.Length(), 0.001f);

        // Another second passes with the boss dead and the touch still down; the sum must not
        // grow, which shows that the walls stop hurting with the boss.
        KillBoss();
        Game.StepSeconds(1);
        Assert.Equal(damagePerSecond, hits.Sum());
    }

    // A crowd pushing a hero who stands still, or a revive where he fell, leaves him where his own steps would: never on a boss's spikes.
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void PushesAndRevivesKeepTheHeroOffTheWalls(int chapter, bool revive)
    {
        Game.StartRun(chapter);
        Hub.OnBossSpawn.Raise(new(0.5f, 1), "");
        var bound = Run.BorderData.ForHero;
        var corner = new Vector2(Run.BorderData.MaxX, Run.BorderData.MinY);
        if (revive)
        {
            Hero.PlaceAt(corner);
            Hub.OnPlayerRevive.Raise();
        }
        else
        {
            for (var step = 0; step < 4 * Time.StepsPerSecond; step++)
            {
                // The hit comes from the side opposite the corner, worked out anew from where he
                // stands, so the push keeps driving him there. With the centre at (0, 0) and the
                // corner at (5, -5), a hero at (1, 0) is hit from (-4, 5).
                Hub.OnCollisionHitplayer.Raise(0, Hero.Position - (corner - bound.Center), 3);
                Game.Step();
            }
        }

        Assert.Equal(new Vector2(bound.MaxX, bound.MinY), Hero.Position);
    }

    [Fact]
    public void AnAttackPlaysOutAndThenTheEvolvedWeaponIsCarried()
    {
        Game.StartRun();
        var rig = Hero.Figure.PlayerAnim;
        Hub.OnSelectSkillType.Raise(SkillType.Lightchaser, 0);
        Hub.OnSelectSkillType.Raise(SkillType.Lightchaser, 5);
        Assert.Equal("idle fear", rig.Playing(HeroFigure.WeaponTrack));

        Hub.OnTriggerWeapon.Raise();
        Game.StepSeconds(rig.Duration("fear2") / 2);
        // A trigger halfway through the attack must not restart it. If it did, the clip would
        // still be playing at the last check, half a duration and 0.05 seconds later.
        Hub.OnTriggerWeapon.Raise();
        Game.StepSeconds(rig.Duration("fear2") / 2 + 0.05);
        Assert.Equal("idle fear 2", rig.Playing(HeroFigure.WeaponTrack));
    }

    [Theory]
    [InlineData(1, new[] { 3.75f, 5 })]
    [InlineData(4, new[] { 3.875f })]
    [InlineData(3, new float[0])]
    public void TheGroundFillsTheViewThroughEveryZoomAndWrap(int chapter, float[] zooms)
    {
        Game.StartRun(chapter);
        List<float> widths = [];
        Hub.OnZoomOutCamera.Listen(Run, (halfWidth, _) => widths.Add(halfWidth));
        // The touch stays down, so he keeps walking diagonally through the whole loop and the
        // ground has to wrap on both axes while the zoom changes.
        Steer(new(1, -1), 2);
        for (var second = 300; second < 340; second++)
        {
            Hub.OnChangeIngameTime.Raise(second);
            Game.StepSeconds(0.5);
            var list = Game.Draw();
            var tiles = Enumerable.Range(0, list.Count).Select(i => list[i])
                .Where(quad => quad.Artwork is Picture picture && picture.Path.StartsWith("MapSprite", StringComparison.Ordinal))
                .Select(quad => Rect.Between(quad.Corner, quad.Corner + quad.Across + quad.Up)).ToList();
            Vector2[] corners = [Vector2.Zero, Screen.Size, new(Screen.Width, 0), new(0, Screen.Height)];
            Assert.All(corners, corner => Assert.Contains(tiles, tile => tile.Contains(corner)));
        }

        Assert.Equal(zooms, widths);
    }
}
