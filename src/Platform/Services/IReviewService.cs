namespace Drevanth.Platform.Services;

/// <summary>The store's own rating dialog. Nothing tells whether a review was written.</summary>
public interface IReviewService
{
    /// <summary>Null if the store cannot offer a review.</summary>
    Task<ReviewInfo?> Request();

    Task<ReviewError> Launch(ReviewInfo info);
}

/// <summary>Good for one launch.</summary>
public sealed class ReviewInfo;

public enum ReviewError
{
    None,
    Failed,
}

/// <summary>There is no store here: the flow succeeds and shows nothing.</summary>
public sealed class LocalReviewService : IReviewService
{
    public Task<ReviewInfo?> Request() => Task.FromResult<ReviewInfo?>(new());

    public Task<ReviewError> Launch(ReviewInfo info) => Task.FromResult(ReviewError.None);
}
