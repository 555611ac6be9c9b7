global using Deadwall.Game.Events;
global using Deadwall.Game.Platform;
global using Deadwall.Game.Shop;
