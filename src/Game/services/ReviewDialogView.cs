/*
 * Joins a scene's dialog widgets to the static ReviewDialog: its Opened event fills and shows the
 * panel, and each button hides the panel before passing on the answer.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>Shows the review dialog when the review prompt opens it, and answers with the player's button.</summary>
public sealed class ReviewDialogView : Behaviour
{
    public GameObject? Dialog { get; set; }
    public Label? Title { get; set; }
    public Label? Message { get; set; }

    protected override void Awake()
    {
        if (Dialog) Dialog!.SetActive(false);
    }

    protected override void OnEnable() => ReviewDialog.Opened += Open;

    /// <summary>
    /// The event is static and outlives the scene: a view left subscribed would make
    /// ReviewDialog.Open return true, and the prompt count as given, with no dialog shown.
    /// </summary>
    protected override void OnDisable() => ReviewDialog.Opened -= Open;

    private void Open(string title, string message)
    {
        if (Title) Title!.Text = title;
        if (Message) Message!.Text = message;
        if (Dialog) Dialog!.SetActive(true);
    }

    public void OnButtonReview()
    {
        Hide();
        ReviewDialog.Review();
    }

    public void OnButtonLater()
    {
        Hide();
        ReviewDialog.Later();
    }

    private void Hide()
    {
        if (Dialog) Dialog!.SetActive(false);
    }
}
