using Tessaly.Client.Assets;
using Tessaly.Client.Core;
using Tessaly.Client.Core.Toolbox;
using Tessaly.Client.Data;
using Tessaly.Engine;
using Tessaly.Engine.Bundles;
using Tessaly.Engine.Platform;
using Tessaly.Engine.Templates;
using Tessaly.Sandbox;

namespace Tessaly.Testing;

/// <summary>How the journeys and the figures bring the game and its servers to where they start playing.</summary>
public static class Arrival
{
    /// <summary>Servers of their own, over the content that the build packed.</summary>
    public static SandboxOptions LocalServers => new()
    {
        TablesPath = Path.Combine(Package.DefaultFolder, "tables.db"),
        ContentFolder = Package.DefaultFolder,
    };

    /// <summary>The player has read today's announcement, whose board would otherwise lie over the cover.</summary>
    public static void SkipAnnouncement()
    {
        Preferences.SetString(nameof(GamePrefs.NoticeTodayTime), Time.Clock.GetLocalNow().ToString("d"));
        Preferences.SetInt(nameof(GamePrefs.NoticeShow), 1);
    }

    /// <summary>The player has been here before: the cover logs in by the key that the last run saved.</summary>
    public static void RememberLogin(Credentials account)
    {
        Preferences.SetString(nameof(GamePrefs.OpenId), account.OpenId);
        ProtectedStore.Set(Func.GetGamePrefsSessionKey(), account.SessionKey);
    }

    /// <summary>
    /// On a prepared client, opens an edition with its bundles and the tables, and empties the ports: a stage on which a fight
    /// or a view can be shown without the cover and the town.
    /// </summary>
    public static void OpenStage(string edition)
    {
        TemplateBuilder.Parse($"""<VersionInit versionVo="resources/Editions/{edition}"/>""").Copy();
        AssetBundleManager.ActiveVariants = LogoScript.VariantsOf(VersionInit.Profile);
        PackagedContent.Open();
        DBManager.CreateInstance(true).InitDB();
        DataPort.Reset();
    }
}
