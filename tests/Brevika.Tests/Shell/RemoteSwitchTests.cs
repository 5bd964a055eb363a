/*
 * Checks that the advert switches follow a remote answer only when it is usable, and keep their
 * defaults otherwise. The tests run a real listener on the loopback address: Listen opens it and
 * hands out its address, and AnswerOnce sends one prepared response. One test passes the address
 * through the settings file, the other replaces the IRemoteSwitches service before the game
 * starts. Both then wait for the outcome while the game keeps running.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brevika.Tests;

public sealed class RemoteSwitchTests
{
    /// <summary>
    /// In the first row MrecAd is false and AppOpenAd is a string instead of a boolean, and both
    /// end up off. The banner switch is not named and stays on. The last row shows that a sound
    /// body doesn't count when the status is 500.
    /// </summary>
    [Theory]
    [InlineData(200, """{ "MrecAd": false, "AppOpenAd": "yes", "RewardedAd": true }""", true)]
    [InlineData(200, "<html>Sign in to this network</html>", false)]
    [InlineData(200, "[false]", false)]
    [InlineData(500, """{ "MrecAd": false }""", false)]
    public void Only_a_sound_answer_turns_switches_and_only_those_that_it_names(int status, string body, bool applied)
    {
        using var server = Listen(out string address);
        // Content-Length counts bytes and body.Length characters; they agree because the bodies
        // are plain ASCII. The task runs beside the game, which has yet to start.
        _ = AnswerOnce(server, $"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}");
        using var game = TestGame.Start(new() { Files = { ["settings.json"] = $$"""{ "adverts": { "switchesAddress": "{{address}}" } }""" } });
        var switches = RemoteConfigHandler.Instance!;
        // Either outcome ends the wait, so the rows that are refused don't have to run into a time
        // limit.
        game.UntilAnswered(() => switches.isInitialized || game.LogText().Contains("keep their defaults"));

        Assert.Equal((applied, !applied, !applied), (switches.isInitialized, switches.CanShowMRECAd(), switches.CanShowAppOpenAd()));
        Assert.True(switches.CanShowBannerAd() && switches.CanShowRewardedAd());
    }

    [Fact]
    public void The_game_plays_on_while_a_silent_server_times_out()
    {
        // Nothing accepts the connection here. The system still completes it for a listening
        // socket, so the client connects and then waits for an answer that doesn't come, until its
        // 0.5 seconds are over.
        using var server = Listen(out string address);
        using var game = TestGame.In(SceneNames.Menu,
            new() { Prepare = () => Host.Provide<IRemoteSwitches>(new WebSwitches(address, 0.5f)) });
        game.Tap("Play").UntilScene(SceneNames.Map).UntilAnswered(() => game.LogText().Contains("no answer in time"));
        Assert.Equal((false, true), (RemoteConfigHandler.Instance!.isInitialized, RemoteConfigHandler.Instance.InterstitialAd));
    }

    static TcpListener Listen(out string address)
    {
        // Port 0 lets the system choose a free port, so tests can run side by side. The caller has
        // to dispose the listener.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        address = $"http://{server.LocalEndpoint}/switches.json";
        return server;
    }

    static Task AnswerOnce(TcpListener server, string response) => Task.Run(async () =>
    {
        using var client = await server.AcceptTcpClientAsync();
        // The reader is not disposed, because that would close the stream that the response is
        // written to.
        var reader = new StreamReader(client.GetStream());
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
            // The request ends with an empty line.
        }

        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(response));
    });
}
