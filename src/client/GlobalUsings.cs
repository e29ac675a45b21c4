global using System.Numerics;
global using Global;
global using Lanekeep.DataTables;
global using Lanekeep.Engine;
global using Lanekeep.Platform;
global using SCommon;
