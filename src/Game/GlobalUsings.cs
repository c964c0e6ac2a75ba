global using System.Collections;
global using System.Numerics;
global using Ozmo.Engine;
global using Ozmo.Game.Battle;
global using Ozmo.Game.Data;
global using Ozmo.Services;
