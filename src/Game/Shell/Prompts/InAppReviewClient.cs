namespace Drevanth.Game.Shell.Prompts;

/// <summary>Runs the store's review flow. A failure ends it silently.</summary>
public sealed class InAppReviewClient : Node
{
    public void StartRequestReview() => Run(RequestReview());

    private static IEnumerator<Wait> RequestReview()
    {
        var ads = AdsManager.Instance;
        ads.IsShowCheckAOA = true;
        try
        {
            var request = Engine.Host.Review.Request();
            yield return Wait.Until(() => request.IsCompleted);
            if (request is { IsCompletedSuccessfully: true, Result: { } info })
            {
                var launch = Engine.Host.Review.Launch(info);
                yield return Wait.Until(() => launch.IsCompleted);
            }
        }
        finally
        {
            // The flow never leaves the window, so no return to it would use the flag up.
            ads.IsShowCheckAOA = false;
        }
    }
}
