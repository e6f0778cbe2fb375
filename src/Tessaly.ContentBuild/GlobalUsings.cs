global using System.Numerics;
global using Tessaly.Engine;
global using Tessaly.Engine.Bundles;
global using Tessaly.Engine.Templates;
