using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// A level's opening tip. Words in braces name actions ("{Shoot}") and become the key the player has bound
/// to them, so the tip stays true after a rebind. It goes away by itself after a while.
/// </summary>
public sealed class LevelTip : Behaviour
{
    public const float ShownSeconds = 12f;

    public Label? Label { get; set; }
    public string Template { get; set; } = "";

    protected override void Start()
    {
        if (Label) Label!.Text = Fill(Template, GameObject.World.Input.Bindings);
        Invoke(Hide, ShownSeconds);
    }

    public static string Fill(string template, InputBindings bindings)
    {
        var text = template;
        foreach (var action in InputBindings.Actions)
        {
            var keys = bindings.Keys(action);
            text = text.Replace("{" + action + "}", keys.Count > 0 ? KeyNames.Of(keys[0]) : "(unbound)");
        }
        return text;
    }

    private void Hide() => GameObject.SetActive(false);
}
