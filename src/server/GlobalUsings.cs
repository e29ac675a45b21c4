global using System.Globalization;
global using Global;
global using Lanekeep.DataTables;
global using Packet_C2P;
global using Packet_Result;
global using SCommon;
global using SNetwork;
