using System.Data.Common;
using System.Text.Json;
using Tessaly.Unicode;

namespace Tessaly.Desktop;

/// <summary>What the start was about when it failed, so the player can be told in plain words.</summary>
enum StartStep { Settings, Window, Servers, Game }

/// <summary>The kinds of fault that stop the start, each with its own words for the player.</summary>
enum StartFaultKind { Settings, Window, Servers, Saves, Content, UnicodeLibrary, Other }

/// <summary>A fault that stopped the start: its kind, and the place it names (a file, a line or a folder), if any.</summary>
sealed record StartFault(StartFaultKind Kind, string Place = "")
{
    /// <summary>Sorts a fault by what it is and by the step of the start that it stopped.</summary>
    public static StartFault Of(Exception problem, StartStep step, string dataFolder) => problem switch
    {
        SettingsException settings => new(StartFaultKind.Settings, settings.Place),
        UnicodeLibraryMissingException missing => new(StartFaultKind.UnicodeLibrary, missing.Package),
        _ when step == StartStep.Window => new(StartFaultKind.Window),
        _ when step == StartStep.Servers => new(StartFaultKind.Servers, Path.Combine(dataFolder, Launcher.ServersFolder)),
        InvalidDataException or FileNotFoundException or DirectoryNotFoundException or EndOfStreamException or JsonException
            => new(StartFaultKind.Content),
        IOException or UnauthorizedAccessException or DbException => new(StartFaultKind.Saves, dataFolder),
        _ => new(StartFaultKind.Other),
    };

    /// <summary>Faults whose own message says all there is to say, in one line; others need their details in the log.</summary>
    public static bool SpeaksForItself(Exception problem) =>
        problem is SettingsException or UnicodeLibraryMissingException or IOException or UnauthorizedAccessException or DbException;
}
