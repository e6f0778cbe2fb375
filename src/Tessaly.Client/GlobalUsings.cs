global using System.Numerics;
global using Tessaly.Client.Core;
global using Tessaly.Client.Net;
global using Tessaly.Engine;
global using Tessaly.Engine.Platform;
