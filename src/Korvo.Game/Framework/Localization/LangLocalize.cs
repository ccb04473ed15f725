namespace GameFramework;

/// <summary>Fills the label on its node with the text of a tag, again after every change of language.</summary>
public sealed class LangLocalize(string textTag = "") : Component
{
    const string VersionTag = "#VERSION#";

    /// <summary>Without one, the label's own text is taken as the tag.</summary>
    public string myTag { get; private set; } = textTag;

    /// <summary>Shows the text of another tag from now on.</summary>
    public void SetTag(string tag)
    {
        myTag = tag;
        ReadText();
    }

    public void Init()
    {
        if (myTag.Length <= 1)
            myTag = Node.Get<Label>()?.Text.Trim() ?? "";
        ReadText();
    }

    public void ReadText()
    {
        if (IsDestroyed || myTag == "")
            return;

        if (Node.Get<Label>() is { } label)
            label.Text = myTag == VersionTag ? Machine.AppVersion : TextManager.GetText(myTag);
        else
            Log.Error($"No label to localize on {Node}");
    }

    // A label made after the scene's set-up fills itself.
    protected override void Created()
    {
        if (Node.Get<Label>()?.Text is not { Length: > 0 } || myTag.Length <= 1)
            Init();
    }
}
