global using System.Numerics;
global using Zevo.Engine;
global using Zevo.Engine.Input;
global using Zevo.Engine.Mathematics;
global using Zevo.Engine.Platform;
global using Zevo.Engine.Rendering;
global using Zevo.Engine.Scenes;
global using Zevo.Engine.Timing;
