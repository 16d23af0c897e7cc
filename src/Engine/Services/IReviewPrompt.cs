namespace Quillmoor.Engine;

/// <summary>The platform's store-review prompt. The game only asks; whether and when it shows is the facility's decision.</summary>
public interface IReviewPrompt
{
    void Schedule(ReviewPromptRequest request);
}
