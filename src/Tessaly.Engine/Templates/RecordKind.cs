namespace Tessaly.Engine.Templates;

/// <summary>Data assets: any wired record that is the root of a file.</summary>
sealed class RecordKind() : Bundles.MarkupKind<object>(KindName)
{
    public const string KindName = "Record";

    /// <summary>Code may change a record that it was given, and expects to find it so.</summary>
    internal override bool IsReadAgain => false;

    protected override object Read(Markup element) => element.Create<object>();
}
