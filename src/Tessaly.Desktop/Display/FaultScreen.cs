using System.Globalization;
using System.Runtime.InteropServices;

namespace Tessaly.Desktop;

/// <summary>
/// What the window shows when the game cannot start: why, on a card in the game's manner, until the player closes it. It is
/// drawn by hand, as the fault may be that the game's own content cannot be read.
/// </summary>
static class FaultScreen
{
    const float Margin = 72, Padding = 48, TitleSize = 40, BodySize = 30, HintSize = 24, LineGap = 1.35f, RibbonWidth = 400;

    static readonly SKColor Ink = new(0x2b, 0x1d, 0x2e), Wood = new(0x8a, 0x55, 0x2e), Parchment = new(0xf6, 0xe7, 0xc4);
    static readonly SKColor Ribbon = new(0xc0, 0x39, 0x2b), RibbonLight = new(0xe8, 0x5d, 0x4a), RibbonShade = new(0x96, 0x28, 0x1f);
    static readonly SKColor Sky = new(0x3b, 0x4e, 0x7a), Dusk = new(0x1c, 0x22, 0x3d);

    /// <summary>
    /// Opens a window with the word about the fault and waits until it is closed; where no window can be made, does nothing.
    /// </summary>
    public static void Show(string title, StartFault fault)
    {
        try
        {
            using var window = new GameWindow(new WindowPlan(title));
            ShowIn(window, fault);
        }
        catch (NoDisplayException)
        {
            // Standard error has the message already.
        }
        catch (Exception problem)
        {
            // The window itself cannot be made: standard error has the message already, and the log has why the card failed.
            Log.Exception(problem);
        }
    }

    /// <summary>Shows the word about the fault in a window that is open already, until the player closes it.</summary>
    public static void ShowIn(GameWindow window, StartFault fault)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        var events = new WindowEvents(window);
        var words = Words.For(NativeDesktop.Language);
        var message = words.Describe(fault);
        var pacer = new FramePacer();
        while (!App.IsQuitRequested)
        {
            pacer.WaitForFrame();
            events.Pump();
            window.Draw((canvas, area) => Draw(canvas, area, words, message));
        }
    }

    static void Close(PosixSignalContext signal)
    {
        signal.Cancel = true;
        App.Quit();
    }

    /// <summary>Paints the card onto the logical screen.</summary>
    public static void Draw(SKCanvas canvas, SKRect area, Words words, string message)
    {
        var scale = area.Width / Screen.Width;
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(scale);
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, Screen.Height), [Sky, Dusk], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, Screen.Width, Screen.Height, sky);

        // Lato has no East Asian letters.
        var family = (message + words.Heading).Any(IsWide) ? "WenQuanYi Micro Hei" : "Lato";
        using var bold = SKTypeface.FromFamilyName(family, SKFontStyle.Bold);
        using var black = SKTypeface.FromFamilyName(family, new SKFontStyle(SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright));
        using var body = new SKFont(bold, BodySize);
        using var hint = new SKFont(bold, HintSize);
        using var heading = new SKFont(black, TitleSize);
        var width = Screen.Width - 2 * (Margin + Padding);
        var lines = Wrap(message, body, width);
        var cardHeight = Padding * 1.9f + TitleSize + lines.Count * BodySize * LineGap + HintSize * LineGap;
        var card = SKRect.Create(Margin, (Screen.Height - cardHeight) / 2, Screen.Width - 2 * Margin, cardHeight);

        using var fill = new SKPaint { IsAntialias = true };
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Ink };
        fill.Color = Ink.WithAlpha(90);
        canvas.DrawOval(card.MidX, card.Bottom + 36, card.Width / 2.2f, 18, fill);
        var frame = SKRect.Inflate(card, 14, 14);
        fill.Color = Wood;
        canvas.DrawRoundRect(frame, 28, 28, fill);
        canvas.DrawRoundRect(frame, 28, 28, outline);
        fill.Color = Parchment;
        canvas.DrawRoundRect(card, 18, 18, fill);
        canvas.DrawRoundRect(card, 18, 18, outline);

        var ribbonWidth = Math.Max(RibbonWidth, heading.MeasureText(words.Heading) + 2 * Padding);
        var ribbon = SKRect.Create(card.MidX - ribbonWidth / 2, card.Top - 44, ribbonWidth, 76);
        foreach (var side in (float[])[-1, 1])
        {
            var tail = side < 0 ? ribbon.Left : ribbon.Right;
            using var builder = new SKPathBuilder();
            builder.MoveTo(tail, ribbon.Top + 16);
            builder.LineTo(tail + side * 44, ribbon.Top + 16);
            builder.LineTo(tail + side * 26, ribbon.MidY + 8);
            builder.LineTo(tail + side * 44, ribbon.Bottom + 10);
            builder.LineTo(tail, ribbon.Bottom + 10);
            builder.Close();
            using var end = builder.Detach();
            fill.Color = RibbonShade;
            canvas.DrawPath(end, fill);
            canvas.DrawPath(end, outline);
        }

        using var ribbonFill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new(0, ribbon.Top), new(0, ribbon.Bottom), [RibbonLight, Ribbon], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(ribbon, 14, 14, ribbonFill);
        canvas.DrawRoundRect(ribbon, 14, 14, outline);
        fill.Color = SKColors.White;
        canvas.DrawText(words.Heading, ribbon.MidX, ribbon.MidY + TitleSize * 0.35f, SKTextAlign.Center, heading, fill);

        fill.Color = Ink;
        var y = card.Top + Padding * 1.4f + TitleSize * 0.5f;
        foreach (var line in lines)
        {
            canvas.DrawText(line, card.MidX, y, SKTextAlign.Center, body, fill);
            y += BodySize * LineGap;
        }

        fill.Color = Ink.WithAlpha(170);
        canvas.DrawText(words.Hint, card.MidX, y + Padding * 0.4f, SKTextAlign.Center, hint, fill);
        canvas.Restore();
    }

    /// <summary>
    /// Breaks the text into lines of at most the width: between words, anywhere in a run of East Asian letters, and within a
    /// word too long for a line of its own, such as a file's path, after a slash where one fits.
    /// </summary>
    internal static List<string> Wrap(string text, SKFont font, float width)
    {
        List<string> lines = [];
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var piece in Pieces(paragraph).SelectMany(piece => Cut(piece, font, width)))
            {
                var longer = line + piece;
                if (line.Length > 0 && font.MeasureText(longer.TrimEnd()) > width)
                {
                    lines.Add(line.TrimEnd());
                    line = piece.TrimStart();
                }
                else
                {
                    line = longer;
                }
            }

            lines.Add(line.TrimEnd());
        }

        return lines;
    }

    // A word that fits is left whole; a longer one is cut into parts that fit, each ending at the last slash that fits, if any.
    static IEnumerable<string> Cut(string word, SKFont font, float width)
    {
        while (font.MeasureText(word.TrimEnd()) > width && word.Length > 1)
        {
            var fits = 1;
            while (fits < word.Length && font.MeasureText(word[..(fits + 1)]) <= width)
                fits++;

            var slash = word.LastIndexOfAny(['/', '\\'], fits - 1);
            var end = slash > 0 ? slash + 1 : fits;
            yield return word[..end];
            word = word[end..];
        }

        yield return word;
    }

    // Words with the space after them, and East Asian letters one by one.
    static IEnumerable<string> Pieces(string paragraph)
    {
        var start = 0;
        for (var index = 0; index < paragraph.Length; index++)
        {
            if (paragraph[index] != ' ' && !IsWide(paragraph[index]))
                continue;

            yield return paragraph[start..(index + 1)];
            start = index + 1;
        }

        if (start < paragraph.Length)
            yield return paragraph[start..];
    }

    static bool IsWide(char letter) => letter >= '\u2E80';

    /// <summary>The card's own words, in the language of the desktop: a heading, a hint, and a sentence for each kind of fault.</summary>
    public sealed record Words(string Heading, string Hint, IReadOnlyDictionary<StartFaultKind, string> Sentences)
    {
        static readonly Words English = new("The game cannot start", "Close the window to quit.", new Dictionary<StartFaultKind, string>
        {
            [StartFaultKind.Settings] = "The settings file holds something that the game cannot use:\n{0}",
            [StartFaultKind.Window] = "The game's window cannot be drawn on this computer.",
            [StartFaultKind.Servers] = "The game's own servers cannot start with the saved games in this folder:\n{0}",
            [StartFaultKind.Saves] = "The game cannot read or write its files in this folder:\n{0}",
            [StartFaultKind.Content] = "The game's own files are damaged or missing. Installing the game again mends this.",
            [StartFaultKind.UnicodeLibrary] = "The game checks the names that players choose for themselves and their guilds by the "
                + "system's Unicode library, which this computer lacks. Install the package {0} and start the game again.",
            [StartFaultKind.Other] = "Something went wrong as the game started.",
        });

        static readonly Words Simplified = new("游戏无法启动", "关闭窗口即可退出。", new Dictionary<StartFaultKind, string>
        {
            [StartFaultKind.Settings] = "设置文件中有游戏无法使用的内容：\n{0}",
            [StartFaultKind.Window] = "这台电脑无法显示游戏的窗口。",
            [StartFaultKind.Servers] = "服务器无法用这里的存档启动：\n{0}",
            [StartFaultKind.Saves] = "游戏无法读写这里的文件：\n{0}",
            [StartFaultKind.Content] = "游戏自身的文件已损坏或缺失，\n重新安装游戏即可修复。",
            [StartFaultKind.UnicodeLibrary] =
                "游戏要用系统的统一码函数库\n检查玩家和公会的名字，\n但这台电脑上没有。\n请安装软件包 {0}\n后再启动游戏。",
            [StartFaultKind.Other] = "游戏启动时出了问题。",
        });

        static readonly Words Traditional = new("遊戲無法啟動", "關閉視窗即可退出。", new Dictionary<StartFaultKind, string>
        {
            [StartFaultKind.Settings] = "設定檔中有遊戲無法使用的內容：\n{0}",
            [StartFaultKind.Window] = "這台電腦無法顯示遊戲的視窗。",
            [StartFaultKind.Servers] = "伺服器無法用這裡的存檔啟動：\n{0}",
            [StartFaultKind.Saves] = "遊戲無法讀寫這裡的檔案：\n{0}",
            [StartFaultKind.Content] = "遊戲本身的檔案已損毀或遺失，\n重新安裝遊戲即可修復。",
            [StartFaultKind.UnicodeLibrary] =
                "遊戲要用系統的萬國碼函式庫\n檢查玩家和公會的名字，\n但這台電腦上沒有。\n請安裝套件 {0}\n後再啟動遊戲。",
            [StartFaultKind.Other] = "遊戲啟動時出了問題。",
        });

        public static Words For(string language) => language switch
        {
            _ when language.StartsWith("zh-TW", StringComparison.Ordinal) || language.StartsWith("zh-Hant", StringComparison.Ordinal)
                => Traditional,
            _ when language.StartsWith("zh", StringComparison.Ordinal) => Simplified,
            _ => English,
        };

        /// <summary>The sentence for the fault, with the place that it names.</summary>
        public string Describe(StartFault fault) => string.Format(CultureInfo.InvariantCulture, Sentences[fault.Kind], fault.Place);
    }
}
