/*
 * Builds the review dialog and hands its parts to a ReviewDialogView placed on the root, not on
 * the dialog itself. Title and message start empty and are kept in the view's fields to be filled
 * in later.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Content;

/// <summary>The review dialog: the prompt's title and message over a dimmed screen, with "later" and "review".</summary>
public static class ReviewDialogScreen
{
    private const float Width = 760f;
    private const float Height = 320f;
    private const float Inner = Width - 80f;

    public static void Build(Transform root)
    {
        var view = root.GameObject.AddComponent<ReviewDialogView>();
        var (nav, p) = UiKit.ModalScreen(root, "ReviewDialog", UiPlace.Center(0f, 0f, Width, Height));
        // Going back counts as "later": it runs the same handler as that button.
        nav.Back = view.OnButtonLater;
        view.Title = UiKit.Text(p, "Title", "", UiPalette.HeadingSize + 8f, UiPlace.Top(0f, 32f, Inner, 56f), color: UiPalette.Gold);
        view.Message = UiKit.Text(p, "Message", "", 26f, UiPlace.Top(0f, 100f, Inner, 80f));
        UiKit.NavButton(nav, p, "ButtonLater", "LATER", UiPlace.Bottom(-150f, 36f, 260f, 64f), view.OnButtonLater);
        nav.FirstFocus = UiKit.NavButton(nav, p, "ButtonReview", "REVIEW", UiPlace.Bottom(150f, 36f, 260f, 64f),
            view.OnButtonReview, UiPalette.ButtonAccent);
        view.Dialog = nav.GameObject;
    }
}
