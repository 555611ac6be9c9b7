/*
 * Checks the game's clock against scaled game time and the device's clock, and the time service
 * against a local server that the test plays itself.
 */
using System.Net;
using System.Net.Sockets;

namespace Deadwall.Game.Tests.App;

public sealed class ClockTests
{
    [Fact]
    public void TheClockRunsWithGameTimeWithoutDriftAndIsSetRightOnFocus()
    {
        using var game = TestGame.Empty();
        var clock = AntiCheatManager.GetInstance();
        var start = clock._timeNow;

        Time.Scale = 2;
        // At a scale of 2, 60 played seconds make 120 on the clock.
        game.RunFor(60);
        Assert.Equal(120, (clock._timeNow - start).TotalSeconds, 0.05);

        game.GoAway(TimeSpan.FromHours(3));
        Assert.Equal(0, (clock._timeNow - game.Clock.Now).TotalSeconds, 0.05);
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nDate: Sat, 01 May 2027 08:30:00 GMT\r\n\r\n", true)]
    [InlineData("nonsense\r\n\r\n", false)]
    public void AServersDateIsTakenAndAFailureFallsBackToTheDevice(string reply, bool fromServer)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var game = TestGame.Empty();
        OnlineTime? answer = null;
        new TimeService($"http://{server.LocalEndpoint}/").RequestTime(time => answer = time);

        // Blocks until the request has connected, as there is nobody to reply to before that.
        using var client = server.AcceptSocket();
        client.Receive(new byte[1024]);
        client.Send(System.Text.Encoding.ASCII.GetBytes(reply));
        // Steps of zero seconds keep the game running while the answer arrives, without game time
        // passing. The null check on Step only serves to run it inside the condition.
        Assert.True(
            SpinWait.SpinUntil(() => game.Step(seconds: 0) is not null && answer is not null, TimeSpan.FromSeconds(20))
        );

        Assert.Equal(
            new OnlineTime(fromServer ? new DateTime(2027, 5, 1, 8, 30, 0) : game.Clock.Now, fromServer),
            answer
        );
    }
}
