global using Deadwall.Game.Events;
global using Deadwall.Game.Modes;
global using Deadwall.Game.Online;
global using Deadwall.Game.Persistence;
global using Deadwall.Game.Platform;
global using Deadwall.Game.Shop;
