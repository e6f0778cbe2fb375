namespace Tessaly.Client.Features.Guild;

/// <summary>The guild's claims on applicants, and whether it lets them in by itself; saved as the dialog closes.</summary>
public sealed class Guild_Setting : Behaviour
{
    const string Template = "GuildSetting";

    [Wired] Toggle tickAutio;

    /// <summary>The other half of the choice, so that one of the two is always ticked; only the first is sent.</summary>
    [Wired] Toggle tickHand;
    [Wired] InputField txtPower, txtLv;

    bool oldAuto;
    int oldPower, oldLV;

    public static void Show(SceneObject? parent) => GuildDialogs.Make(Template, parent, _ => { });

    [Handler]
    public void onChangeTextPower() => DropMinus(txtPower);

    [Handler]
    public void onChangeTextLv() => DropMinus(txtLv);

    [Handler]
    public void OnClickClose()
    {
        var changes = new JsonValue();
        if (txtLv.Value != $"{oldLV}")
            changes["lv"] = txtLv.Value;

        if (txtPower.Value != $"{oldPower}")
            changes["fight"] = txtPower.Value;

        if (tickAutio.IsOn != oldAuto)
            changes["auto"] = tickAutio.IsOn;

        if (changes.Count == 0 || DataPort.guild.userGuild is not { } guild)
        {
            Object.Destroy();
            return;
        }

        changes["gid"] = guild.id;
        // A refusal has been shown by then; the dialog closes all the same, or it would hold the player until the old
        // values were typed back.
        SocketController.api("Guild.changeClaim", changes, _ => Close(), (_, _) => Close());
    }

    protected override void OnFirstFrame()
    {
        var guild = DataPort.guild.userGuild;
        (oldAuto, oldPower, oldLV) = (guild?.auto ?? false, guild?.fightclaim ?? 0, guild?.lvclaim ?? 0);
        tickAutio.IsOn = oldAuto;
        tickHand.IsOn = !oldAuto;
        txtPower.Value = $"{oldPower}";
        txtLv.Value = $"{oldLV}";
    }

    void Close() => this.Alive()?.Object.Destroy();

    static void DropMinus(InputField field)
    {
        if (field.Value.Contains('-'))
            field.Value = field.Value.Replace("-", "");
    }
}
