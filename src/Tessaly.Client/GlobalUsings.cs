global using System.Numerics;
global using Tessaly.Client.Core;
global using Tessaly.Engine;
