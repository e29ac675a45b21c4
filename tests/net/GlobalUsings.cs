global using Global;
global using Microsoft.Extensions.Time.Testing;
global using Packet_C2P;
global using SCommon;
global using SNetwork;
