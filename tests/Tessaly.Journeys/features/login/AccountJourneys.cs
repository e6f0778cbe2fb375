/*
 * Covers the account window, the dialog that links a phone, the remembered logins and the client's
 * handling of the account service's replies. The window's journeys start from AsVisitor, which
 * registers a visitor and waits until it is remembered, and end in AssertRememberedLoginWorks,
 * which logs in with whatever AccountHistory then holds. The journeys about replies change
 * App.Settings and must call ServerConfig.InitData afterwards for the new host to count. One of
 * them plays the service itself through Answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class AccountJourneys
{
    [Journey]
    public void A_visitor_registers_and_then_changes_the_password()
    {
        using var game = AsVisitor().Open("Account");
        game.Fill("Profile", ("Name", "marigold"), ("Password", "password1"), ("Repeat", "password1"));
        // The first try leaves the agreement unticked and must be refused; the second differs only
        // in the tick.
        game.Tap("btnSubmit").WaitForText("accept the User Agreement").Wait(3).Look("account-visitor");
        game.Tap("Agree").Tap("btnSubmit").WaitForText("Your account is registered").Wait(3).Look("account-member");

        game.Tap("tabPasswords").Fill("Passwords", ("Old", "password1"), ("New", "password2"), ("Repeat", "password2"));
        game.Look("account-password").Tap("btnSubmit").WaitFor(() => Options.pwInit == "password2");
        // One entry under the chosen name: neither the visitor's first name nor the old password
        // is left behind.
        Assert.Equal([new("marigold", "password2")], SDK.Instance.getHistory());
        AssertRememberedLoginWorks(game);

        game.Wait(3).Tap("tabRecovery").Fill("Recovery", ("Name", "nobody"), ("Code", "")).WaitForText("Nobody has that name");
        game.Look("account-recovery");
    }

    [Journey]
    public void Unlinking_a_phone_leaves_the_real_password_remembered()
    {
        using var game = AsVisitor().Open("Account").Tap("tabLookup").Look("account-verify").Tap("tabPhone");
        game.Fill("Phone", ("Mobile", CoverSteps.Phone)).Tap("btnSend").WaitForText("on its way");
        game.Fill("Phone", ("Code", game.LastCode())).Tap("Agree").Tap("btnBind").WaitForText("Your phone is linked");
        Assert.False(SDK.Instance.isVisitor);
        AssertRememberedLoginWorks(game);

        // Outlasts the minute that has to pass before another code can be sent.
        game.Wait(61).Tap("tabPhone").Look("account-phone").Tap("btnSend").WaitForText("on its way");
        game.Fill("Phone", ("Code", game.LastCode())).Tap("btnUnbind").WaitForText("no longer linked");
        // Linking had made the phone number the remembered name; unlinking must bring the
        // account's own name back as the only one.
        Assert.Equal([SDK.Instance.username], SDK.Instance.getHistory().Keys);
        Assert.True(SDK.Instance.isVisitor);
        AssertRememberedLoginWorks(game);
    }

    [Journey]
    public void The_binding_dialog_links_a_phone_only_with_the_right_code()
    {
        using var game = AsVisitor().Open("BoundMobile");
        game.Fill("Form", ("Mobile", CoverSteps.Phone)).Tap("btnSend").WaitForText("59 秒");
        game.Fill("Form", ("Code", "nope")).Tap("btnSubmit").WaitForText("Enter correct verification code").Wait(3).Look("bound-mobile");
        game.Fill("Form", ("Code", game.LastCode())).Tap("btnSubmit").WaitForText("绑定成功");
        Assert.Equal(CoverSteps.Phone, AccountHistory.GameAccount);

        var send = game.Find<Button>("btnSend");
        Assert.False(send.Interactable);
        // Hiding the dialog in mid-countdown must free the button, or it would still be disabled
        // when the dialog is shown again.
        game.Find<BoundMobile>().Object.SetActive(false);
        Assert.True(send.Interactable);
    }

    [Journey]
    public void The_history_reads_its_old_form_and_keeps_any_password()
    {
        using var game = Game.OnStage();
        // In the old form "@" parts the entries and "#" the name from the password. The empty
        // entry and "broken", which has no "#", are skipped, "#rest" is dropped, and "50%25" is
        // kept as it stands, not decoded to "50%".
        ProtectedStore.Set("AccountHistory", "anna#50%25@@broken@bert#secret#rest");
        // This password holds each separator and an escape, so it survives only if the newer form
        // keeps them apart from its own.
        AccountHistory.Add("cleo", "a@b#c%41");
        // Adding a known name again moves it to the end, which gives the order bert, cleo, anna.
        AccountHistory.Add("anna", AccountHistory.Read()["anna"]);
        Assert.Equal([new("bert", "secret"), new("cleo", "a@b#c%41"), new("anna", "50%25")], AccountHistory.Read());
    }

    [Journey]
    public void A_reply_without_an_id_and_a_key_is_no_login()
    {
        using var game = Game.OnStage();
        // Port 0 lets the system choose a free one, which can be read from LocalEndpoint once the
        // listener has started.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        App.Settings = App.Settings.With("hosts", "webPort", $"{((IPEndPoint)listener.LocalEndpoint).Port}");
        ServerConfig.InitData();

        // An id and a key count only with a status of success: the same body under 500 gives code
        // 0, as does a 200 without them or without JSON. An error's own code, 1004, comes through.
        const string admitted = """{"uid":1,"sessionkey":"k"}""";
        (int Status, string Body, string Outcome)[] cases =
            [(200, "{}", "0"), (500, admitted, "0"), (200, "<html>", "0"), (400, """{"err":"no","code":1004}""", "1004"), (200, admitted, "in")];
        foreach (var (status, body, expected) in cases)
        {
            var outcome = "";
            // Runs on another thread because AcceptSocket blocks until the request comes, and the
            // game must go on stepping in WaitFor to send it.
            _ = Task.Run(() => Answer(listener, status, body));
            SDK.Instance.Login("anna", "secret", (_, _) => outcome = "in", failure => outcome = failure.Text("code"));
            game.WaitFor(() => outcome != "");
            Assert.Equal(expected, outcome);
        }
    }

    [Journey]
    public void A_password_goes_to_the_account_service_only_over_https_or_to_this_machine()
    {
        using var game = Game.OnStage();
        // A plain http scheme and a host that is not this machine: together they must stop the
        // login before anything leaves.
        App.Settings = App.Settings.With("hosts", "default", "accounts.test").With("hosts", "scheme", "http");
        ServerConfig.InitData();
        var outcome = "";
        SDK.Instance.Login("anna", "secret", (_, _) => outcome = "in", failure => outcome = failure.Text("code"));
        game.WaitFor(() => outcome != "");
        Assert.Equal("-1", outcome);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("nothing was sent to accounts.test", StringComparison.Ordinal));
    }

    /// <summary>Gives one HTTP answer to the next request that comes in.</summary>
    internal static void Answer(TcpListener listener, int status, string body)
    {
        using var socket = listener.AcceptSocket();
        socket.Receive(new byte[4096]);
        // Content-Length is counted in characters, so the body has to be ASCII for it to match the
        // bytes sent.
        socket.Send(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
    }

    static Game AsVisitor()
    {
        var game = Game.OnStage(PlayerStart.Veteran);
        // The name and password that the service made up reach the history only through this
        // callback, so the caller has to wait for them.
        SDK.Instance.RegisterVisitor((_, _, name, password) => AccountHistory.Add(name, password));
        return game.WaitFor(() => AccountHistory.GameAccount != "");
    }

    static void AssertRememberedLoginWorks(Game game)
    {
        var isIn = false;
        // Passes no handler for failure: a refused login shows only in isIn never becoming true.
        SDK.Instance.Login(AccountHistory.GameAccount, AccountHistory.GamePassword, (_, _) => isIn = true);
        game.WaitFor(() => isIn);
    }
}
