global using System.Numerics;
global using Ozmo.Engine;
