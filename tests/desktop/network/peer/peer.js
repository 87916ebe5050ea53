// Prints its port, greets each client with the handshake's query, and ends with its standard input.
const http = require("http").createServer();
const io = require("socket.io")(http, { path: "/quorvane/", pingInterval: 200, pingTimeout: 3000 });

io.on("connection", socket => {
  socket.emit("hello", { id: socket.id, query: socket.handshake.query });
  socket.conn.on("heartbeat", () => socket.emit("heartbeat", {}));
  socket.on("echo", message => socket.emit("echo", message));
  socket.on("kick", () => socket.disconnect());
  socket.on("freeze", () => {
    socket.conn.sendPacket = () => {};
    socket.conn.onClose = () => {};
  });
});

http.listen(0, "127.0.0.1", () => console.log(http.address().port));
process.stdin.on("end", () => process.exit()).resume();
