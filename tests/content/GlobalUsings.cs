global using Global;
global using Lanekeep.DataTables;
global using SCommon;
global using static Lanekeep.Content.Tests.Shipped;
