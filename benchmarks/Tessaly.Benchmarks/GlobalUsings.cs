global using System.Numerics;
global using Tessaly.Desktop;
global using Tessaly.Engine;
global using Tessaly.Engine.Drawing;
global using Tessaly.Testing;
