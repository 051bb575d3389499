global using Brambleworks.Game.Adventure;
global using Brambleworks.Game.Core;
global using Brambleworks.Game.Frontend;
global using Brambleworks.Game.Locations;
global using Brambleworks.Game.MiniGames;
global using Brambleworks.Game.Services;
