namespace Drevanth.Game.Run.Hero;

/// <summary>Carries its children along with the hero without being a part of the hero.</summary>
public class PlayerFollower : Node
{
    public PlayerFollower() => Z = 70;

    protected override void OnAfterUpdate() => Position = GameManager.Instance.PlayerTransform?.Position ?? Position;
}
