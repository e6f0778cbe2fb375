namespace Tessaly.Client.City;

/// <summary>The timed features whose buttons can carry a speech bubble.</summary>
public enum TipModuleType { FS, GUILDFIGHT, MAID }

/// <summary>The text of a bubble, none if empty, and the server time at which it runs out.</summary>
public sealed record TipModuleData(string content, long timeEnd);

/// <summary>What the server has to say about the timed features.</summary>
public sealed class Port_TipModule
{
    const int NotTold = -1;

    readonly Dictionary<TipModuleType, TipModuleData> tipModuleData = [];

    public event Action? onValueChanged;

    public static string GetApiKey(TipModuleType _vo) => _vo switch
    {
        TipModuleType.FS => "fs",
        TipModuleType.GUILDFIGHT => "guildFight",
        TipModuleType.MAID => "maid",
        _ => "",
    };

    public static bool CheckFuncIsOpen(TipModuleType _vo) => _vo switch
    {
        TipModuleType.FS when DataPort.kingOfBattle.FsOpen != NotTold => DataPort.kingOfBattle.FsOpen == 1,
        TipModuleType.FS => OpenFunc.IsOpen(BtnFuncCellType.w王者之战),
        TipModuleType.GUILDFIGHT => OpenFunc.IsOpen(BtnFuncCellType.g公会战),
        TipModuleType.MAID => DataPort.BaseInit.guildFight == 0 && OpenFunc.IsOpen(BtnFuncCellType.n女仆),
        _ => false,
    };

    /// <summary>A message is about one feature; any further ones in it are passed over.</summary>
    public void Load(JsonValue value)
    {
        foreach (var type in Enum.GetValues<TipModuleType>().Where(type => value.Has(GetApiKey(type))).Take(1))
            AddData(value[GetApiKey(type)], type);

        onValueChanged?.Invoke();
    }

    public void AddData(JsonValue _data, TipModuleType _type) =>
        tipModuleData[_type] = new(_data["content"].ToString(), _data["timeEnd"].ToLong());

    public TipModuleData? GetTipModuleData(TipModuleType _type) => tipModuleData.GetValueOrDefault(_type);
}
