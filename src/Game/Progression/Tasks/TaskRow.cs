/*
 * Builds a row once in the constructor and fills it from a TaskProgress in Init. Each Init sets
 * the visibility of the points, item, button and tick again, so the row can be given another task
 * later. One button serves both claiming and going to the task, and the tick takes its place once
 * the task is claimed.
 */
namespace Drevanth.Game.Progression.Tasks;

/// <summary>A task in a list: what it pays, what it asks, how far it has come, and "Go to", "Claim" or a tick.</summary>
public sealed class TaskRow : Image
{
    private const float RewardSize = 128;

    private readonly ItemClaim itemClaim = new(RewardSize);
    private readonly Label txtPoint = Text(TextStyle.Accent with { Size = 36 });
    private readonly Label txtDes = Text(TextStyle.Body with { Size = 34 }).Wrap().Left().Wide().Height(84);
    private readonly ProgressBar imgProcess = new(Hue.Green, 44);
    private readonly ActionButton btnClaim = new ActionButton("Claim", LocaliKey.StringClaim, null).Compact().Width(216);
    private readonly Element goTick = Stack(Icon(Icons.Tick, 96)).Width(216);
    private readonly Element points;

    public TaskRow() => this.Wide().Height(192).Pad(28, 12, 28, 24).AsRow(20,
        itemClaim,
        points = Column(-14, Icon(Icons.Point, 96), txtPoint).Width(96),
        Column(6, txtDes, imgProcess).Grow(),
        btnClaim,
        goTick);

    /// <param name="pay">The points and the item that it pays; either may be absent.</param>
    public void Init(TaskProgress task, string description, (int Points, BasicItemDetailData? Item) pay, Action onClaim, Action onGoTo)
    {
        Name = $"Task{task.Index}";
        Picture = Art.Card(task.IsCanClaim ? Hue.Teal : Hue.Navy);
        Opacity = task.IsClaimed ? 0.6f : 1;
        (txtDes.Text, txtPoint.Text, points.Active, itemClaim.Active) = (description, $"{pay.Points}", pay.Points > 0, pay.Item is not null);
        // Without an item the cell keeps its former content, which the assignment above has
        // hidden.
        if (pay.Item is { } item)
        {
            itemClaim.Init(item);
        }

        // The count can pass the target, so 12 of 10 is shown as 10 of 10.
        imgProcess.Show(Math.Min(task.Count, task.Target), task.Target);
        (btnClaim.Active, goTick.Active) = (!task.IsClaimed, task.IsClaimed);
        (btnClaim.Name, btnClaim.Role, btnClaim.Clicked) = task.IsCanClaim ? ("Claim", ButtonRole.Main, onClaim) : ("GoTo", ButtonRole.Second, onGoTo);
        // The label gets a function, so the text is looked up when it is called, not here.
        btnClaim.Label.Source = () => (task.IsCanClaim ? LocaliKey.StringClaim : LocaliKey.StringGoto).Text();
    }
}
