/*
 * Checks the parts that deal with the platform: nodes switched off by platform, the pause for a
 * lost controller, the life of a platform service, and dark mode. Watcher and Service are small
 * subclasses that supply the counts and record the calls which the base classes work with.
 */
namespace Brambleworks.Game.Tests.Core;

public sealed class PlatformTests : CoreTest
{
    /// <summary>
    /// These runs count as Linux, so a listed Linux switches the node off and a listed Android
    /// leaves it on. Invert switches it off where the platform is not listed.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Linux, false, false)]
    [InlineData(PlatformKind.Android, false, true)]
    [InlineData(PlatformKind.Android, true, false)]
    public void A_node_is_switched_off_by_platform(PlatformKind listed, bool invert, bool staysOn)
    {
        Start();
        var node = Place(new DisableOnPlatforms { platforms = [listed], Invert = invert }).Node;

        Robot.Frames();

        Assert.Equal(staysOn, node.Active);
    }

    [Fact]
    public void A_missing_controller_holds_the_game_until_it_is_back()
    {
        var clock = Robot.World.Clock;
        var watcher = Place(new Watcher { PleaseReconnectGUI = new Node("reconnect") { Active = false } });
        var (cancelled, repaired) = (0, 0);
        watcher.OnCanceledMidGame += () => cancelled++;
        // A scale other than 1 shows that the earlier speed is put back, and not simply the normal
        // one.
        clock.Scale = 0.5f;

        Robot.Wait(2.1f);
        Assert.False(watcher.EnsureControllerCount(() => repaired++));
        Assert.Equal((1, 0, true), (cancelled, clock.Scale, watcher.PleaseReconnectGUI.Active));

        Robot.World.Input.Controllers.Add(new Controller(1, "pad"));
        // The callback left by the failed call runs when the controller is back, although these
        // calls pass null, and the second call does not run it again.
        Assert.True(watcher.EnsureControllerCount(null) && watcher.EnsureControllerCount(null));
        Assert.Equal((1, 0.5f, false), (repaired, clock.Scale, watcher.PleaseReconnectGUI.Active));
    }

    [Fact]
    public void A_platform_service_ticks_in_real_time_and_hears_of_the_quit()
    {
        Robot.World.Clock.Scale = 0;
        var initter = Place(new PlatformManagerInitter());
        var service = new Service(initter);
        initter.platformManager = service;
        initter.Initialize();
        initter.Initialize();

        service.AfterSetup(() => service.Calls += "S");
        Robot.Wait(0.35f);
        Robot.World.Quit();

        // The second Initialize adds no "I". SettingUp ends when "ITT" is three long, so the
        // callback's "S" comes before the remaining two ticks. The ticks go on although the
        // clock's scale is 0.
        Assert.Equal("ITTSTTQ", service.Calls);
    }

    [Fact]
    public void Dark_mode_is_kept_in_the_profile()
    {
        Start();

        AppleHelpManager.Instance.EnableDarkMode();

        // GetActiveProfileName returns the profile itself, not its name.
        Assert.True(Profiles.GetActiveProfileName()!.darkMode);
    }

    sealed class Watcher : ControllerDisconnectManager
    {
        public override int GetPlayerCount() => 1;

        public override int GetControllerCount() => World.Input.Controllers.Count;

        public override bool GetSomePlayerMissingController() => false;
    }

    sealed class Service(IPlatformCoroutine routines) : PlatformManager(routines)
    {
        public string Calls = "";

        public override bool SettingUp => Calls.Length < 3;

        public override void Init() => Calls += "I";

        public override void Tick() => Calls += "T";

        public override void OnQuit() => Calls += "Q";
    }
}
