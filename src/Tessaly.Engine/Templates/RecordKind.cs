namespace Tessaly.Engine.Templates;

/// <summary>Data assets: any wired record that is the root of a file.</summary>
sealed class RecordKind() : Bundles.MarkupKind<object>(KindName)
{
    public const string KindName = "Record";

    protected override object Read(Markup element) => element.Create<object>();
}
