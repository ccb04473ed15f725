namespace GameFramework;

/// <summary>Fills the label on its node with the text of a tag, again after every change of language.</summary>
public sealed class LangLocalize : Component
{
    const string VersionTag = "#VERSION#";

    readonly Func<string>? compose;

    public LangLocalize(string textTag = "") => myTag = textTag;

    /// <summary>For a text that code makes of tags and values, such as a caption with a name after it.</summary>
    public LangLocalize(Func<string> compose) => (this.compose, myTag) = (compose, "");

    /// <summary>Without one, the label's own text is taken as the tag.</summary>
    public string myTag { get; private set; }

    /// <summary>Shows the text of another tag from now on.</summary>
    public void SetTag(string tag)
    {
        myTag = tag;
        ReadText();
    }

    public void Init()
    {
        if (compose is null && myTag.Length <= 1)
            myTag = Node.Get<Label>()?.Text.Trim() ?? "";
        ReadText();
    }

    public void ReadText()
    {
        if (IsDestroyed || (compose is null && myTag == ""))
            return;

        if (Node.Get<Label>() is not { } label)
            Log.Error($"No label to localize on {Node}");
        else
            label.Text = compose?.Invoke() ?? (myTag == VersionTag ? Machine.AppVersion : TextManager.GetText(myTag));
    }

    // A label made after the scene's set-up fills itself.
    protected override void Created()
    {
        if (Node.Get<Label>()?.Text is not { Length: > 0 } || myTag.Length <= 1)
            Init();
    }
}
