global using System.Numerics;
global using Global;
global using Lanekeep.DataTables;
global using Lanekeep.Engine;
global using Lanekeep.Platform;
global using Packet_C2G;
global using Packet_C2P;
global using Packet_Result;
global using SCommon;
global using SNetwork;

// The engine, the device and the cipher keys are all process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
