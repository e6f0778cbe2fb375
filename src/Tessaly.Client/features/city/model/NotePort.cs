namespace Tessaly.Client.City;

/// <summary>The server's notes, and the way to the marquee that scrolls them.</summary>
public sealed class NotePort
{
    readonly List<Base_note> _listBaseNote = [];

    public NotePort() => Note.StartOver();

    public IReadOnlyList<Base_note> Notes => _listBaseNote;

    /// <summary>A marquee has started since the login.</summary>
    public bool isEnteredFirstLogin { get; set; }

    /// <summary>In some editions the marquee lies over every scene, and nothing hides it.</summary>
    public static bool IsAlwaysShown => VersionInit.Profile.noteVisibleType == VersionEnum.NoteVisibleType.Alway;

    static string loadNote => IsAlwaysShown ? UIViewName.NOTE_TOP : UIViewName.NOTE;

    public static string TextOf(Base_note note) => $"{note.title} {note.content}";

    public void Load(JsonValue value)
    {
        if (value.IsArray)
            _listBaseNote.Merge(value, note => note.id);
    }

    /// <summary>Scrolls a text once, if there is a marquee.</summary>
    public void AddNote(string text) => Note.NoteInstance?.AddNoteData(text);

    public void AddNote(JsonValue value) => AddNote(value.ToString());

    public List<string> GetData() => _listBaseNote.ConvertAll(TextOf);

    public void OpenNote()
    {
        if (OpenFunc.IsOpen(BtnFuncCellType.p跑马灯))
            Open();
    }

    public void Open()
    {
        if (Note.NoteInstance is null)
            AppLoad.LoadAsset(UIViewName.BUNDLE_DIR, loadNote, MakeMarquee);
        else
            View(true);
    }

    public void View(bool isShown)
    {
        if (!IsAlwaysShown)
            Note.NoteInstance?.View(isShown);
    }

    public void ViewContainer(bool isShown) => Note.NoteInstance?.ViewContainer(isShown);

    public void Destroy()
    {
        _listBaseNote.Clear();
        isEnteredFirstLogin = true;
        if (IsAlwaysShown)
            Note.NoteInstance?.Object.Destroy();
    }

    void MakeMarquee()
    {
        if (Note.NoteInstance is not null
            || LoadManager.GetBundleAsset<SceneObject>(UIViewName.BUNDLE_DIR, loadNote) is not { } model)
            return;

        if (IsAlwaysShown)
        {
            // A window may have covered the town while the strip was loading.
            model.Copy().KeepAcrossScenes();
            ViewContainer(!NoteUIController.IsHidingMarquee);
        }
        else if (UIController.instance is { } root)
        {
            model.Copy(root.canvasMain.Object).MoveToFirstSibling();
            ViewContainer(false);
        }
    }
}
