namespace Drevanth.Game.Progression.Evolution;

public sealed partial class PopUpInsufficientMoney
{
    /// <summary>An experiment of the test scene: it filters a list in every frame.</summary>
    public sealed class Test : Node
    {
        private readonly (int Id, string Type)[] items = [(1, "sword"), (2, "shield"), (3, "sword"), (4, "potion")];

        protected override void OnUpdate()
        {
            foreach (var (id, _) in items.Where(item => item.Type == "sword"))
            {
                Log.Info($"{id}");
            }
        }
    }
}
