namespace Brambleworks.Game.Tests.Locations;

public sealed class Loc03Tests() : LocationTest(3)
{
    /// <summary>
    /// Right after the solve the station is still open on its key; the goal that takes the key must allow for the station
    /// handing it over, and going away, by itself.
    /// </summary>
    [Fact]
    public void The_key_is_taken_whether_the_station_is_still_open_on_it_or_not()
    {
        PlayUpTo("take the spiral key");
        Assert.NotNull(MiniGameManager.Instance.activeMG);

        Do("take the spiral key");

        Assert.True(Progress.Loc03.mg04Done);
        Assert.Equal(1, Item(Loc03MG04.Item).amount);
        Assert.False(Loc03WeatherStation.Instance.Node.Active);
    }
}
