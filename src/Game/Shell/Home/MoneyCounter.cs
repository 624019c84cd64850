namespace Drevanth.Game.Shell.Home;

/// <summary>A figure of the header that rolls to each new amount.</summary>
internal sealed class MoneyCounter : Label
{
    private readonly MoneyType money;

    public MoneyCounter(MoneyType money)
    {
        this.money = money;
        (TextStyle.Body with { Size = 36 }).Apply(this);
    }

    /// <summary>Where the count is heading.</summary>
    public int Value { get; private set; }

    private int Balance => int.CreateSaturating(UserInfoSystem.Instance.GetMoney(money));

    public void ShowBalance() => JumpTo(Value = Balance);

    public void Move(int amount)
    {
        var previous = Value;
        // Money that is still flying here may already have been spent.
        Value = Math.Max(0, int.CreateSaturating((long)previous + amount));
        if (Value > Balance)
        {
            var name = money.ToString().ToLowerInvariant();
            Log.Warning($"Số {name} {Value} > {Balance} số {name} trong data, nên cần set lại số {name} cho đúng.");
            Value = Balance;
        }

        UpdateTextNumber(previous, Value);
    }

    private void UpdateTextNumber(int prevValue, int newValue)
    {
        JumpTo(prevValue);
        if (IsActive)
        {
            Run(Utils.CountTextNumber(prevValue, newValue, text => Text = text));
        }
    }

    private void JumpTo(int shown)
    {
        StopRoutines();
        Text = Utils.ConvertNumberForHeader(shown);
    }
}
