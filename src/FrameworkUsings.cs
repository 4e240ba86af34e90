global using Zevo.Game.Framework.Currencies;
global using Zevo.Game.Framework.Events;
global using Zevo.Game.Framework.Feedback;
global using Zevo.Game.Framework.Levels;
global using Zevo.Game.Framework.Motion;
global using Zevo.Game.Framework.Pools;
global using Zevo.Game.Framework.Updates;
global using Zevo.Game.Framework.Utilities;
