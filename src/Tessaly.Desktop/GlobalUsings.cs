global using System.Numerics;
global using SDL;
global using SkiaSharp;
global using Tessaly.Engine;
global using Tessaly.Engine.Drawing;
global using Tessaly.Engine.Interaction;
global using Tessaly.Engine.Platform;
global using static SDL.SDL3;
