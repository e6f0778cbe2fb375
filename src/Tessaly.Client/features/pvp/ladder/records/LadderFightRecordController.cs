/*
 * Lists the fight records in a table view. getData fetches the reply that the ladder passed on
 * when opening the view, and Show turns its entries into record objects and hooks up the table,
 * which gets its rows from MakeRow. A reply with "noRecord" and no "record" brings up a text
 * instead.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>The player's recent ladder fights and sweeps, newest first, as "Ladder.getRecord" gave them.</summary>
public sealed class LadderFightRecordController : UIViewController
{
    public const float HEIGHT = 152;
    const int NoRecordText = 25015;

    [Wired] TableView table;
    [Wired] LadderFightRecord cellRes;
    [Wired] Text text_nonRecord;

    List<LadderFightRecordVo>? _listVo;

    public IReadOnlyList<LadderFightRecordVo> Records => _listVo ?? [];

    /// <summary>Takes the records that the ladder handed over as it opened the view.</summary>
    [Handler]
    public void getData()
    {
        if (UIViewPipeline.Get(UIViewName.LADDER_FIGHT_RECORD) is JsonValue data)
            Show(data);
    }

    [Handler]
    public void onClickClose() => MainController.CloseUI(UIViewName.LADDER_FIGHT_RECORD);

    protected override void OnRemoved() => _listVo?.Clear();

    void Show(JsonValue data)
    {
        text_nonRecord.Object.SetActive(false);
        if (data.Get("record") is { } records)
        {
            var list = _listVo ??= new(records.Count);
            foreach (var (index, entry) in records.Rows.Index())
            {
                var record = new LadderFightRecordVo();
                record.setData(entry);
                // Entries overwrite the list from the start and extend it where it is too short.
                if (index < list.Count)
                    list[index] = record;
                else
                    list.Add(record);
            }

            // The delegates must be set before ReloadData, which draws the table from them.
            table.delegateNumberOfCells = _ => records.Count;
            table.delegateSizeOfIndex = (_, _) => HEIGHT;
            table.delegateTransformOfIndex = MakeRow;
            table.ReloadData();
        }
        else if (data.Has("noRecord"))
        {
            text_nonRecord.Object.SetActive(true);
            text_nonRecord.Value = Language.Get(NoRecordText);
        }
    }

    SceneObject MakeRow(TableView table, int index)
    {
        // A row that the table has set aside is used again; only without one is the template
        // copied. The index fits _listVo because Show fills it in the order of the entries.
        var row = table.DequeueReusabelCell(index) ?? cellRes.Object.Copy(table.Content.Object);
        row.SetActive(true);
        row.Require<LadderFightRecord>().vo = _listVo?[index];
        return row;
    }
}
